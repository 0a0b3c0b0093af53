/*
 * Builds a character from legs, body and head slices and links them, so that each finds its
 * partners through forced references. The owner calls Place to create the pieces, then FrameStep
 * and FixedStep to advance them, and Destroy at the end. Calls are passed on to the slices in the
 * order legs, body, head, except that Destroy runs the other way.
 */
namespace Plodrakin.Characters;

/// <summary>Three slices wired together and driven by their owner rather than by the turntable.</summary>
public sealed class Figure
{
    public readonly BiPed legs;
    public readonly BodySlice body;
    public readonly HeadSlice head;

    readonly CharacterSlice[] slices;

    public Figure(CharacterProperties character, bool female, CharacterType role, int overrideLayer = -1)
        : this(character.legs, character.body, character.head, female, role, overrideLayer)
    {
    }

    public Figure(
        LegsSliceProperties legsWorn,
        BodySliceProperties bodyWorn,
        HeadSliceProperties headWorn,
        bool female,
        CharacterType role,
        int overrideLayer = -1)
    {
        // The legs must exist first, because the next two statements store the body and head in
        // them as well as in this figure's fields.
        legs = (BiPed)CharacterSlice.CreateSlice(legsWorn, female);
        legs.forcedBodySlice = body = (BodySlice)CharacterSlice.CreateSlice(bodyWorn, female);
        legs.forcedHeadSlice = head = (HeadSlice)CharacterSlice.CreateSlice(headWorn, female);
        body.forcedBiPedConnection = head.forcedBiPedConnection = legs;
        slices = [legs, body, head];
        foreach (CharacterSlice slice in slices)
        {
            slice.zoomedInAmount = 1;
            slice.characterType = role;
            slice.overrideLayer = overrideLayer;
        }
    }

    /// <summary>
    /// One unbuilt slice is enough to make this false.
    /// </summary>
    public bool IsBuilt => legs.IsBuilt && body.IsBuilt && head.IsBuilt;

    /// <summary>Builds the figure once it has loaded, and keeps it at the pose until it starts to walk.</summary>
    public void Place(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        foreach (CharacterSlice slice in slices)
        {
            slice.AttemptCreation(position, rotation, scale);
        }
    }

    public void FrameStep()
    {
        // A separate pass, so that all three slices have updated their body properties before any
        // of them steps. In a single loop the legs would step ahead of the body's and head's
        // updates.
        foreach (CharacterSlice slice in slices)
        {
            slice.UpdateBodyProperties();
        }
        foreach (CharacterSlice slice in slices)
        {
            slice.FrameStep();
        }
    }

    public void FixedStep()
    {
        foreach (CharacterSlice slice in slices)
        {
            slice.FixedStep();
        }
    }

    public void SetKinematic(bool isKinematic)
    {
        foreach (CharacterRigidbody part in legs.allBodies)
        {
            part.isKinematic = isKinematic;
        }
    }

    public void Destroy()
    {
        // The legs go last, since head and body both hold a reference to them.
        head.Destroy();
        body.Destroy();
        legs.Destroy();
    }
}
