namespace Plodrakin.Street;

/// <summary>A flip-book of meshes: a face's expressions by name, or a prop's short animation.</summary>
public sealed class FrameAnimatedMesh : Component
{
    public readonly record struct MeshFrame(string name, Mesh mesh);

    const string FramePrefix = "Frame_";

    /// <summary>Seconds for one pass through the frames; 0 leaves the choice to <see cref="SetFrame"/>.</summary>
    public float autoPlayLength;
    public bool loopAutoPlay;
    public bool randomStartingFrame;
    public bool killAfterAutoPlay;

    /// <summary>The first is the normal mesh.</summary>
    public MeshFrame[] frames = [];

    MeshFilter? filter;
    float overrideFrame = -1;

    public bool HasFrame(string name) => IndexOf(name) >= 0;

    /// <summary>Shows the named frame, or the normal one when there is none of that name.</summary>
    public void SetFrame(string name) => Show(IndexOf(name));

    /// <summary>Adds the mesh of an object named <c>Frame_Name</c>, keeping the frames sorted by name.</summary>
    public void AddMesh(Transform? fromTransform)
    {
        if (fromTransform == null)
            return;
        if (frames.Length == 0)
            frames = [new MeshFrame("Normal", Utils.GetMesh(Transform)!)];
        if (Utils.GetMesh(fromTransform) is not { } mesh)
            return;

        string name = fromTransform.Owner.Name[FramePrefix.Length..];
        int place = 1;
        while (place < frames.Length && string.CompareOrdinal(frames[place].name, name) <= 0)
            place++;
        frames = Utils.InsertAt(frames, new MeshFrame(name, mesh), place);
    }

    protected override void OnEnable()
    {
        if (autoPlayLength > 0)
            overrideFrame = 0;
        if (randomStartingFrame)
            overrideFrame = Dice.Range(0, frames.Length);
    }

    protected override void AfterFrame()
    {
        int shown = (int)MathF.Floor(overrideFrame);
        if (autoPlayLength > 0 && frames.Length > 0)
            Advance();
        if (shown >= 0)
            Show(shown);
    }

    void Advance()
    {
        overrideFrame += Time.Delta * frames.Length / autoPlayLength;
        if (overrideFrame < frames.Length)
            return;
        if (loopAutoPlay)
            overrideFrame %= frames.Length;
        else if (killAfterAutoPlay)
            Utils.DestroyObject(Owner, true);
        else
            overrideFrame = frames.Length;
    }

    void Show(int index)
    {
        filter ??= Owner.Get<MeshFilter>();
        if (frames.Length > 0 && filter != null)
            filter.Mesh = frames[Math.Clamp(index, 0, frames.Length - 1)].mesh;
    }

    int IndexOf(string name)
    {
        for (int i = 0; i < frames.Length; i++)
        {
            if (frames[i].name == name)
                return i;
        }
        return -1;
    }
}
