/*
 * Defines the machine's states and the clips they play. "StartLaunch" leads through PullLever to a
 * looping spin, which lasts until one of two selection triggers starts a launch; "OpenCapsule" can
 * cut in from any state. The clips move objects by path, and write camera amounts and flags into
 * the machine's fields through the small setters at the end. They also call back into the machine,
 * with StartLaunch as the lever drops and LaunchFinished once the capsule is open.
 */
using Machine = Plodrakin.Menus.CharacterLauncherMachine;

namespace Plodrakin.Content;

/// <summary>
/// The machine's animator, which paces a launch. A launch can begin from the idle machine or from a result, and a gift
/// skips the spin, so every clip that can come first puts the last result away.
/// </summary>
static class PrizeMachineClips
{
    const string Capsule = "CollectedCapsuleZPos/CollectedCapsulePos";
    const string Shaker = $"{Capsule}/Shaker";
    const string Reveal = $"{Capsule}/Reveal";
    /// <summary>
    /// The name AddResultCanvas gives its canvas; the clips find it by this path.
    /// </summary>
    const string Result = "LauncherDoneCanvas";
    const string Lever = "Booth/Lever";
    const string Pointer = "Booth/Pointer";

    // Seconds for which the winning wedge blinks before the prop comes.
    const float Applause = 0.7f;

    /// <summary>
    /// Both launch states play the same clip with a different hit time. The trigger has to suit the
    /// prop: under "Launch" the camera would move at 2 s, while a rocket hits at 3 s.
    /// </summary>
    public static AnimatorGraph Graph() => new AnimatorGraph()
        .State(Idle(), PullLever(), Spinning(), OpenCapsule())
        .State(Launch("Launch", LaunchProps.HitTime), Launch("GoodLaunch", LaunchProps.RocketHitTime))
        .OnTrigger(AnimatorGraph.AnyState, "StartLaunch", nameof(PullLever))
        .AtEnd(nameof(PullLever), "MachineSpinning")
        .OnTrigger("MachineSpinning", "LauncherSelected", "Launch")
        .OnTrigger("MachineSpinning", "GoodLauncherSelected", "GoodLaunch")
        .OnTrigger(AnimatorGraph.AnyState, "OpenCapsule", nameof(OpenCapsule));

    /// <summary>Plays a sound on the interface group.</summary>
    public static AnimationClip Sound(this AnimationClip clip, float time, AudioClip sound) =>
        clip.Event<Animator>(time, _ => MainCamera.PlaySound(sound, AudioMixerType.UI, 0.8f));

    /// <summary>
    /// Returns the camera, the wedge and the lever to rest, whichever clip was cut short before it.
    /// </summary>
    static AnimationClip Idle() => WithoutResult(nameof(Idle))
        .Value<Machine>("", SetAnimatableCamera, (0, 0))
        .Flag<Machine>("", SetWedgeLit, (0, false))
        .Rotation(Lever, (0, Vector3.Zero));

    /// <summary>
    /// The grounded camera goes back to 0 because a launch leaves it at 1. The lever is fully down
    /// at 0.4 s and the machine is told at 0.45 s, before the lever's last key at 0.6 s and the
    /// change to the spin.
    /// </summary>
    static AnimationClip PullLever() => WithoutResult(nameof(PullLever))
        .Value<Machine>("", SetAnimatableCamera, (0, 1))
        .Value<Machine>("", SetGroundedCamera, (0, 0))
        .Flag<Machine>("", SetWedgeLit, (0, false))
        .Position("Camera/Position", (0, new Vector3(5.6f, 3.7f, 0.5f)))
        .Position("Camera/Lookat", (0, new Vector3(-1, 3.6f, 0)))
        .Rotation(Lever, (0.1f, Vector3.Zero), (0.4f, Vector3.Back * 75, Ease.In), (0.6f, Vector3.Zero, Ease.OutBack))
        .Sound(0, Sounds.CoinSlot)
        .Event<Machine>(0.45f, machine => machine.StartLaunch());

    /// <summary>
    /// One tick of the pointer against the wheel takes 0.14 s, so the loop gives about seven a
    /// second.
    /// </summary>
    static AnimationClip Spinning() => new AnimationClip("MachineSpinning") { Loops = true }
        .Rotation(Pointer, (0, Vector3.Zero), (0.04f, Vector3.Left * 18), (0.14f, Vector3.Zero));

    static AnimationClip Launch(string name, float propSeconds)
    {
        // 0.7 + 1.3 = 2 s for the boot and the cannon, and 0.7 + 2.3 = 3 s for the rocket.
        float hit = Applause + propSeconds;
        // The props are switched on at 0 but triggered only after the applause, so their animator
        // is already running when the trigger comes. The camera cuts to them at that same moment.
        // The blink has an even number of keys, so it ends unlit, at 0.98 s. The pointer starts
        // from the 18 degrees of a tick and springs back.
        return WithoutResult(name)
            .Value<Machine>("", SetAnimatableCamera, (0, 1))
            .Value<Machine>("", SetGroundedCamera, (hit, 0), (hit + 0.3f, 1, Ease.Out))
            .Flag<Machine>(
                "", SetWedgeLit, [.. Enumerable.Range(0, 8).Select(i => new ClipKey<bool>(0.14f * i, i % 2 == 0))])
            .Rotation(Pointer, (0, Vector3.Left * 18), (0.5f, Vector3.Zero, Ease.Spring))
            .Position("Camera/Position", (0, new Vector3(5.6f, 3.7f, 0.5f)),
                (Applause, new Vector3(7, 2.6f, 0.4f), Ease.Step))
            .Position("Camera/Lookat", (0, new Vector3(-1, 3.6f, 0)), (Applause, new Vector3(0, 2, -1.2f), Ease.Step))
            .Active("Props", (0, true))
            .Event<Animator>(Applause, props => props.SetTrigger("Launcher"), "Props")
            .Sound(0, Sounds.Unlock);
    }

    static AnimationClip OpenCapsule()
    {
        const float risen = 1.3f;
        const float opens = 1.9f;
        // The tilt alternates and grows by 3 degrees a key: -3, 6, -9 and so on to -21. For the
        // last key i % 8 is 0, so the capsule is level just as it opens.
        ClipKey<Vector3>[] rattle =
        [
            .. Enumerable.Range(0, 9).Select(i => new ClipKey<Vector3>(
                Calc.Lerp(risen - 0.1f, opens, i / 8f), Vector3.Right * (i % 8 * (i % 2 == 0 ? 3 : -3)))),
        ];
        // Unlike the other clips this one brings the result, so it hides each piece at 0 and shows
        // it later. The halves part at 1.9 s as the prize appears, the canvas follows at 2.15 s
        // and the coin flag at 2.2 s.
        return new AnimationClip(nameof(OpenCapsule))
            .Value<Machine>("", SetFinalCamera, (0.55f, 0), (risen, 1))
            .Active("Props", (0, false))
            .Position(Shaker, (0, Vector3.Zero), (0.25f, Vector3.Up * 1.1f, Ease.Out), (risen, Vector3.Zero))
            .Scale(Shaker, (0.55f, 1), (risen, 1.35f), (opens, 1.55f, Ease.In))
            .Rotation(Shaker, rattle)
            .Position($"{Shaker}/Top", (opens, Vector3.Zero), (opens + 0.4f, new Vector3(0, 1.6f, 0.6f), Ease.Out))
            .Position($"{Shaker}/Bottom", (opens, Vector3.Zero), (opens + 0.4f, new Vector3(0, -1.6f, -0.6f), Ease.Out))
            .Scale($"{Shaker}/Top", (opens + 0.1f, 1), (opens + 0.4f, 0.001f))
            .Scale($"{Shaker}/Bottom", (opens + 0.1f, 1), (opens + 0.4f, 0.001f))
            .Active(Reveal, (0, false), (opens, true))
            .Scale(Reveal, (opens, 0.2f), (opens + 0.3f, 1, Ease.Out))
            .Flag<Machine>("", SetPieceShown, (0, false), (opens, true))
            .Flag<Machine>("", SetResultShown, (0, false), (opens + 0.3f, true))
            .Active(Result, (0, false), (opens + 0.25f, true))
            .Sound(0, Sounds.PopIn)
            .Sound(0.8f, Sounds.DrumRoll)
            .Event<Machine>(opens, machine => machine.PlayOpenCapsuleSound())

            // Only after the payout, so that no press can start the next launch, or leave, without it.
            .Event<Machine>(opens + 0.45f, machine => machine.LaunchFinished());
    }

    /// <summary>
    /// The keys at 0 undo what OpenCapsule shows. Anything new that it reveals needs a key here
    /// too, or it stays up through the next launch.
    /// </summary>
    static AnimationClip WithoutResult(string name) => new AnimationClip(name)
        .Value<Machine>("", SetFinalCamera, (0, 0))
        .Flag<Machine>("", SetPieceShown, (0, false))
        .Flag<Machine>("", SetResultShown, (0, false))
        .Active(Reveal, (0, false))
        .Active(Result, (0, false));

    /// <summary>
    /// The setters are handed to Value and Flag, which call them with the animated amount. The
    /// empty path in those calls means the machine's own object.
    /// </summary>
    static void SetAnimatableCamera(Machine machine, float amount) => machine.animatedAmountToAnimatableCamera = amount;

    static void SetGroundedCamera(Machine machine, float amount) => machine.animatedAmountToGroundedCamera = amount;

    static void SetFinalCamera(Machine machine, float amount) => machine.animatedAmountToFinalCamera = amount;

    static void SetWedgeLit(Machine machine, bool isLit) => machine.shouldSelectedBeInverted = isLit;

    static void SetPieceShown(Machine machine, bool isShown) => machine.spawnUnlockedSlice = isShown;

    /// <summary>
    /// OpenCapsule raises this 0.3 s after the piece, so the coins wait until the prize has grown
    /// to full size.
    /// </summary>
    static void SetResultShown(Machine machine, bool isShown) => machine.spawnCoinRewards = isShown;
}
