/*
 * Tests when the platform calls a scene's components back, and how switching, destruction,
 * routines, templates, transforms and reboots behave, on a HeadlessHost that is stepped by hand.
 * Probe components note their callbacks as "name.event" in the shared calls list. AssertCalls
 * compares the whole list with one line and then empties it, so a check sees only what came after
 * the one before. xUnit makes a new instance for each test, so host and list start fresh.
 */
using System.Collections;

namespace Plodrakin.Platform.Tests;

public sealed class LifeCycleTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryStartUpOfASceneComesBeforeAnyStepAndLowerOrdersGoFirst()
    {
        // b is listed second but goes first in every phase, since its probe has the lower order.
        // The two steps give one round of frame callbacks, as the first step is spent on the load.
        Scene.Register("Test", () => [Probed("a"), new SceneObject("b").With(new EarlyProbe { Record = calls.Add })]);
        Scene.Load("Test");
        host.Step(2);
        AssertCalls(
            "b.start b.enable a.start a.enable b.first a.first b.fixed a.fixed b.frame a.frame b.after a.after");
    }

    [Fact]
    public void SwitchingCascadesAtOnceAndMayReEnter()
    {
        SceneObject parent = Probed("p");
        Probed("c", parent.Transform);
        calls.Clear();
        parent.IsActive = false;
        AssertCalls("p.disable c.disable");

        // The parent switches itself off from within its own OnEnable. The child must then hear
        // nothing: the expected line has neither an enable nor a disable for it.
        parent.Require<Probe>().WhenEnabled = () => parent.IsActive = false;
        parent.IsActive = true;
        host.Step();
        AssertCalls("p.enable p.disable");
    }

    [Fact]
    public void DestructionWaitsForTheFramesEndAndSceneLoadsSpareOnlySurvivors()
    {
        SceneObject doomed = Probed("d");
        Probe probe = doomed.Require<Probe>();
        doomed.Destroy();
        Assert.True(doomed.Exists());
        host.Step();
        Assert.Null(probe.OrNull());
        // The doomed object still gets the rest of its last frame, AfterFrame included, and is
        // disabled before it is destroyed.
        Assert.Equal(["d.after", "d.disable", "d.destroy"], calls[^3..]);

        var kept = new SceneObject("kept") { SurvivesSceneLoads = true };
        var lost = new SceneObject("lost");
        Scene.Register("Next", () => []);
        Scene.Load(0);
        host.Step();
        Assert.Equal((true, false), (kept.Exists(), lost.Exists()));
    }

    [Fact]
    public void AnExceptionEndsOneCallbackAndIsReported()
    {
        new SceneObject("bad").Add(new Probe
        {
            Record = call => _ = call == "bad.frame" ? throw new FormatException() : 0
        });
        Probed("good");
        Assert.Contains(nameof(FormatException), Assert.Throws<InvalidOperationException>(() => host.Step()).Message);
        // good was made after bad, so its frame callback shows that the step went on past the
        // exception before reporting it.
        Assert.Contains("good.frame", calls);
    }

    /// <summary>
    /// 600 frames of 1/60 s are 10 s and give 600 fixed steps, or 60 a second; half the scale gives
    /// 300. Frames of 30 s would need 1800 steps each, but 3600 over 600 frames is 6 a frame, where
    /// catching up is cut off.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f, 600)]
    [InlineData(0.5f, 1f / 60f, 300)]
    [InlineData(0f, 1f / 60f, 0)]
    [InlineData(1f, 30f, 3600)]
    public void FixedStepsFollowScaledTimeWithBoundedCatchUp(float scale, float frameLength, int expected)
    {
        Probed("a");
        Time.Scale = scale;
        host.Step(600, frameLength);
        Assert.InRange(calls.Count(call => call == "a.fixed"), expected, expected + 1);
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndEndsWithItsObject()
    {
        IEnumerator Steps()
        {
            calls.Add("begun");
            yield return Wait.Seconds(0.5f);
            calls.Add("waited");
            yield return Wait.Seconds(0.5f);
            calls.Add("never");
        }

        var owner = new SceneObject("owner");
        owner.Add<Probe>().StartRoutine(Steps());
        AssertCalls("begun");
        // 28 steps must fall short of the half second and 32 must pass it: at 60 a second, 0.47 s
        // and 0.53 s.
        host.Step(28);
        Assert.Empty(calls);
        host.Step(4);
        owner.IsActive = false;
        host.Step(60);
        AssertCalls("waited");
    }

    [Fact]
    public void ATemplateNeverRunsAndItsCopyPointsAtItself()
    {
        var mesh = new Mesh();
        SceneObject template = Template.Build(() =>
        {
            SceneObject root = Probed("t");
            Probe inner = Probed("inner", root.Transform).Require<Probe>();
            // The references sit inside a record in a list and inside a delegate, so copying has
            // to reach that deep. The transform and the probe belong to the template and are
            // replaced by the copy's own; the mesh lies outside it and stays shared.
            root.Add(new Wiring { links = [new Link(inner.Transform, mesh)], callback = inner.Ping });
            return root;
        });
        host.Step();
        Assert.Empty(calls);

        SceneObject copy = template.Copy();
        Wiring wiring = copy.Require<Wiring>();
        Assert.Same(copy.Transform.GetChild(0), wiring.links[0].Target);
        Assert.Same(mesh, wiring.links[0].Mesh);
        Assert.Same(copy.Require("inner").Require<Probe>(), wiring.callback!.Target);
        Assert.True(template.Require<Wiring>().links[0].Target.Owner.IsTemplate);
        AssertCalls("t.start t.enable inner.start inner.enable");
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseWhenAsked()
    {
        Transform parent = new SceneObject("parent").Transform;
        parent.SetLocal(new Vector3(1f, 2f, 3f), Quaternion.Euler(0f, 90f, 0f), new Vector3(2f));
        Transform child = new SceneObject("child").Transform;
        child.SetParent(parent, keepWorldPose: true);
        MathsTests.AssertNear(Vector3.Zero, child.Position);
        // The parent's scale is 2, so the child keeps a world scale of 1 only if its local scale
        // becomes a half.
        MathsTests.AssertNear(Vector3.One, child.WorldScale);
        parent.Position += Vector3.Up;
        MathsTests.AssertNear(Vector3.Up, child.Position);
    }

    [Fact]
    public void ASecondBootStartsFromFreshStaticsAndRepeatsItsDraws()
    {
        float first = Dice.Value;
        Assets.Register("Left/Over", () => new Mesh());
        host.Step(5);
        host.Reboot();
        Assert.Equal((0, false, first), (Time.FrameCount, Assets.Contains("Left/Over"), Dice.Value));
    }

    /// <summary>
    /// The probe goes in with its Record set, so that even StartUp is noted.
    /// </summary>
    SceneObject Probed(string name, Transform? parent = null) =>
        new SceneObject(name, parent).With(new Probe { Record = calls.Add });

    void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    sealed record Link(Transform Target, Mesh Mesh);

    sealed class Wiring : Component
    {
        public List<Link> links = [];
        public Action? callback;
    }

    class Probe : Component
    {
        public Action<string>? Record { get; set; }
        public Action? WhenEnabled { get; set; }

        public void Ping() => Note("ping");

        protected override void StartUp() => Note("start");

        protected override void OnEnable()
        {
            Note("enable");
            WhenEnabled?.Invoke();
        }

        protected override void FirstFrame() => Note("first");

        protected override void FixedStep() => Note("fixed");

        protected override void FrameStep() => Note("frame");

        protected override void AfterFrame() => Note("after");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        void Note(string call) => Record?.Invoke($"{Name}.{call}");
    }

    [StepOrder(-1)]
    sealed class EarlyProbe : Probe;
}
