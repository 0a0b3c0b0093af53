/*
 * Keeps the presents in flight in one list, and moves, draws and retires them there.
 * AddHolidayPresents appends a batch, and each call of UpdatePresents takes the entries one step
 * further, drawing them straight as meshes without scene objects. A flight towards the walker
 * chases the pelvis and simply vanishes at its end. A flight towards a fixed place goes through
 * DepositPresent, which adds the point and plays the sound.
 */
using System.Runtime.InteropServices;

namespace Plodrakin.Core;

// Presents fly from a stone to the walker, and from the walker to a checkpoint, where each one scores as it lands.
public sealed partial class Game
{
    static readonly Vector3 PresentThrowOffset = new(0.3f, 0.3f, 0.1f);

    readonly List<Present> presentCollection = [];

    static Vector3 PlayerPelvis => Player?.pelvisCenter ?? Vector3.Zero;

    /// <summary>Launches presents one after another, and answers the middle of the first one's flight.</summary>
    public Vector3 AddHolidayPresents(int count, Vector3 pos, bool gotoPlayer, float timeToFly, float timeForSpawn)
    {
        int first = presentCollection.Count;
        for (int i = 0; i < count; i++)
        {
            // Later presents start further below zero, so five of them over 0.5 seconds begin at
            // 0, -0.1, -0.2, -0.3 and -0.4 and leave a tenth of a second apart.
            presentCollection.Add(new Present
            {
                gotoPlayer = gotoPlayer,
                origin = gotoPlayer ? pos : PlayerPelvis + PresentThrowOffset,
                destination = gotoPlayer ? PlayerPelvis : pos,
                offset = gotoPlayer ? RandomSidewaysArc() : RandomUpwardArc(),
                time = -timeForSpawn / count * i,
                timeToFly = timeToFly,
            });
        }

        // The list may still hold an earlier batch, hence the remembered index. With a count of
        // zero there is nothing at that index to read.
        return count > 0 ? presentCollection[first].PosAtTime(0.5f) : Vector3.Zero;
    }

    static Vector3 RandomSidewaysArc()
    {
        Vector3 direction = Dice.OnUnitSphere;
        return new Vector3(MathF.Abs(direction.X), 0, direction.Z).Normalized * 0.5f;
    }

    static Vector3 RandomUpwardArc() => new(0, 0.5f * Dice.Value + 0.5f, 0.3f * Dice.InsideUnitCircle.Y);

    void UpdatePresents()
    {
        // Runs backwards, so that RemoveAt shifts only entries that have already had their step.
        for (int i = presentCollection.Count - 1; i >= 0; i--)
        {
            // A reference into the list's own storage, because Fly must change the stored struct
            // and not a copy. It must not be used once the list has grown or shrunk.
            ref Present present = ref CollectionsMarshal.AsSpan(presentCollection)[i];
            present.Fly(unscaledDeltaTime);
            if (present.time <= present.timeToFly)
                continue;

            if (!present.gotoPlayer)
                DepositPresent();
            presentCollection.RemoveAt(i);
        }
    }

    void DepositPresent()
    {
        score.AddStep(1);
        Mission.OnAction(MissionInfo.ActionType.Score, 1);
        GlobalReferences.Instance.presentDepositSounds.PlayNextSound(AudioMixerType.Foley, 1);
    }

    struct Present
    {
        public bool gotoPlayer;
        public Vector3 origin;
        public Vector3 destination;

        /// <summary>How far the middle of the flight bows out from the straight line.</summary>
        public Vector3 offset;

        /// <summary>Seconds in the air; negative while it waits its turn.</summary>
        public float time;
        public float timeToFly;

        public readonly Vector3 PosAtTime(float t) => Calc.Lerp(origin, destination, t) + offset * Arc(t);

        public void Fly(float seconds)
        {
            // A present bound for the walker gets a new target each step. A thrown one follows the
            // walker only while it waits, and its origin is fixed from launch.
            if (gotoPlayer)
                destination = PlayerPelvis;
            else if (time < 0)
                origin = PlayerPelvis + PresentThrowOffset;

            time += seconds;
            if (time >= 0)
                Draw(time / timeToFly);
        }

        static float Arc(float t) => MathF.Sin(3.14f * t);

        readonly void Draw(float t)
        {
            // Towards the walker it grows from 0.1 to 0.5 halfway and shrinks again; away from the
            // walker it grows from 0 to 0.5 by halfway and keeps that size.
            float size = gotoPlayer ? Arc(t) * 0.4f + 0.1f : MathF.Min(t, 0.5f);
            Matrix pose = Matrix.TRS(PosAtTime(t), Quaternion.Identity, new Vector3(size));
            GlobalReferences references = GlobalReferences.Instance;
            SceneRender.DrawMesh(references.PresentMesh, pose, references.flybackCharacterMaterial, Layers.Default);
        }
    }
}
