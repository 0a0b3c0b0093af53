/*
 * Checks how clips, players and animators pose a scene tree and raise events. Each test hangs its
 * clips on one root object whose Probe records what reaches it: Number for animated values, Notes
 * for events in the order they came. The headless host supplies the frames, so players and
 * animators move only when a test steps it, while Sample and RaiseEvents act at once without a
 * frame.
 */
namespace Plodrakin.Platform.Tests;

public sealed class AnimationTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly SceneObject root = new("Root");
    readonly Probe probe;

    public AnimationTests() => probe = root.Add<Probe>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Times outside the keys hold the nearest key, so -1 gives 2 and 9 gives 4. Halfway, 0.5 gives
    /// 3 for position and number, but the active flag does not blend: it stays true until the key
    /// at 1 is reached.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, true)]
    [InlineData(0.5f, 3, true)]
    [InlineData(1, 4, false)]
    [InlineData(9, 4, false)]
    public void SamplingPosesTheTreeAndRaisesNothing(float time, float value, bool isActive)
    {
        SceneObject lid = root.Child("Box").Child("Lid");
        // The empty path means the object being sampled, here the root that carries the probe.
        AnimationClip clip = new AnimationClip("Open")
            .Position("Box/Lid", (0, Vector3.Up * 2), (1, Vector3.Up * 4, Ease.Linear))
            .Active("Box/Lid", (0, true), (1, false))
            .Value<Probe>("", (target, number) => target.Number = number, (0, 2), (1, 4))
            .Event<Probe>(0.5f, target => target.Note("event"));

        clip.Sample(root, time);

        Assert.Equal((value, value, isActive), (lid.Transform.LocalPosition.Y, probe.Number, lid.IsActive));
        // The event sits at 0.5, exactly the time of one case, and still must not be raised.
        Assert.Empty(probe.Notes);
    }

    [Fact]
    public void EventsRaisedByHandIncludeTheStartOfTheRangeButNotItsEnd()
    {
        // The events are given out of order, so the result also shows that they are raised by
        // time.
        AnimationClip clip = Noting("Count", (2, "two"), (1, "one"), (3, "three"));

        clip.RaiseEvents(root, 1, 3);

        Assert.Equal(["one", "two"], probe.Notes);
    }

    [Theory]
    [InlineData(false, "start,end")]
    [InlineData(true, "start,end,start,end,start")]
    public void APlayerRaisesEveryEventOnceALap(bool loops, string expected)
    {
        AnimationClip clip = new AnimationClip("Lap") { Loops = loops }
            .Event<Probe>(0, target => target.Note("start"))
            .Event<Probe>(1, target => target.Note("end"));
        AnimationPlayer player = root.Add(new AnimationPlayer { Clips = [clip] });

        player.Play("Lap");
        // 32 frames of 0.07 make 2.24 seconds, so the looping clip of length 1 finishes two laps
        // and starts a third. No frame lands exactly on 1, so the end event must be caught as a
        // frame passes it.
        host.Step(frames: 32, frameLength: 0.07f);

        Assert.Equal(expected, string.Join(',', probe.Notes));
        Assert.Equal(loops, player.IsPlaying);
    }

    [Fact]
    public void OnlyAnUnscaledPlayerRunsWhileTimeIsStopped()
    {
        AnimationPlayer player = root.Add(new AnimationPlayer { Clips = [Noting("Tick", (0.1f, "tick"))] });
        player.Play("Tick");
        Time.Scale = 0;

        host.StepSeconds(1);
        Assert.Empty(probe.Notes);

        player.UsesUnscaledTime = true;
        host.StepSeconds(1);
        Assert.Single(probe.Notes);
    }

    [Fact]
    public void ATriggerWaitsForItsStateAndItsParameterAndIsUsedUp()
    {
        AnimatorGraph graph = new AnimatorGraph()
            .State(
                Noting("Intro", (1, "intro")), Noting("Idle"), Noting("Kick", (0, "kick")), Noting("Fire", (0, "fire")))
            .AtEnd("Intro", "Idle")
            .OnTrigger("Idle", "Go", "Kick", ("Kind", 1))
            .OnTrigger("Idle", "Go", "Fire", ("Kind", 2))
            .AtEnd("Fire", "Idle");
        Animator animator = root.Add(new Animator { Graph = graph });

        // The trigger is set while Intro plays, where no transition listens for it, so it has to
        // stay pending until Idle. Kick is listed first but wants Kind 1; with Kind 2 it must not
        // use the trigger up before Fire is tried.
        animator.SetTrigger("Go");
        animator.SetInteger("Kind", 2);
        host.StepSeconds(2);

        Assert.Equal(["intro", "fire"], probe.Notes);
        Assert.Equal("Idle", animator.CurrentState);

        animator.SetTrigger("Go");
        // Switching the object off and on starts the graph again at Intro, and the pending Go
        // leads to no second fire.
        root.IsActive = false;
        root.IsActive = true;
        host.StepSeconds(2);

        Assert.Equal(["intro", "fire", "intro"], probe.Notes);
    }

    /// <summary>
    /// Folds the events into one clip, each adding its note to the probe on the animated object.
    /// With no events the clip stays empty, as Idle is.
    /// </summary>
    static AnimationClip Noting(string name, params (float Time, string Note)[] events) =>
        events.Aggregate(
            new AnimationClip(name), (clip, e) => clip.Event<Probe>(e.Time, target => target.Note(e.Note)));

    sealed class Probe : Component
    {
        public readonly List<string> Notes = [];
        public float Number;

        public void Note(string note) => Notes.Add(note);
    }
}
