/*
 * Holds the monkey's deeds and the weighted draw among them. Play asks PickDeed for a deed and
 * runs it through Do; the deed notes what it is about to do, feeds input or changes the
 * surroundings, and advances the game with Step, which checks the walker and balances after each
 * frame in the game scene. Choices come from the one seeded random, so adding, dropping or
 * reordering a draw changes what an existing seed plays.
 */
namespace Plodrakin.Testing;

public sealed partial class Monkey
{
    /// <summary>
    /// The values come sorted, so the range leaves out the lowest one.
    /// </summary>
    static readonly Key[] EveryKey = Enum.GetValues<Key>()[1..];

    /// <summary>
    /// Repeats raise the odds: Escape is 3 of 25 entries, so it comes up 12% of the time.
    /// </summary>
    static readonly Key[] KeysThatMatter =
    [
        Key.Space, Key.Space, Key.Escape, Key.Escape, Key.Escape, Key.Enter, Key.Enter, Key.Tab,
        Key.Left, Key.Right, Key.Up, Key.Down, Key.PadSouth, Key.PadEast, Key.PadStart,
        Key.K, Key.S, Key.R, Key.P, Key.W, Key.L, Key.O, Key.U, Key.D, Key.F1,
    ];

    static readonly (int Width, int Height)[] WindowSizes =
    [
        (540, 960), (540, 960), (540, 960), (768, 1024), (1280, 720), (3840, 2160), (800, 800),
        (240, 240), (240, 2000), (4000, 240), (1, 1), (2, 3000), (3000, 2), (0, 0),
    ];

    /// <summary>
    /// In seconds, and used only while isStuttering is set. The 0 asks for a frame in which no time
    /// passes.
    /// </summary>
    static readonly float[] FrameLengths = [0, 0.001f, 1f / 144, 1f / 60, 1f / 60, 1f / 30, 0.07f, 0.4f];

    static readonly TimeSpan[] ClockJumps =
        [TimeSpan.FromMinutes(4), TimeSpan.FromHours(7), TimeSpan.FromDays(1), TimeSpan.FromDays(400)];

    /// <summary>
    /// Counts by path, so controls that share a path share a count. Relaunches do not clear it.
    /// </summary>
    readonly Dictionary<string, int> clicks = [];
    bool isStuttering;

    (int Weight, Action Deed)[] Repertoire => field ??=
    [
        (300, ClickAControl), (20, ClickTwoControlsAtOnce), (60, ClickAnywhere), (60, Drag), (10, TurnTheWheel),
        (140, () => Press(Pick(KeysThatMatter))), (30, () => Press(Pick(EveryKey))), (20, Mash), (100, Wait),
        (25, Walk), (15, Resize), (15, LoseFocus), (15, JumpTheClock), (10, ChangePace), (2, Relaunch),
        (1, RelaunchByLink),
    ];

    Action PickDeed()
    {
        int draw = random.Next(Repertoire.Sum(entry => entry.Weight));
        // Takes off each weight in turn until the draw falls below zero. A draw of 299 ends at
        // ClickAControl (299 - 300 = -1), while 300 leaves 0 there and goes on to
        // ClickTwoControlsAtOnce.
        return Repertoire.First(entry => (draw -= entry.Weight) < 0).Deed;
    }

    void ClickAControl()
    {
        if (ControlsInReach() is [_, ..] controls)
            Click(random.Next(2) == 0 ? Pick(controls) : controls.MinBy(TimesClicked)!);
        Step(1 + FramesUpTo(120));
    }

    // Preferring the unfamiliar takes it to the far corners of the menus.
    int TimesClicked(Selectable control) => clicks.GetValueOrDefault(control.Transform.Path);

    // The second click lands while the first one's screen is still on its way in.
    void ClickTwoControlsAtOnce()
    {
        if (ControlsInReach() is not [_, ..] controls)
            return;

        // Chosen before the first click, which may remove it from the screen; Click then does
        // nothing.
        Selectable second = Pick(controls);
        Click(Pick(controls));
        Click(second);
    }

    void Click(Selectable control)
    {
        if (control.OrNull()?.ScreenCenter is not { } center)
            return;

        clicks[control.Transform.Path] = TimesClicked(control) + 1;
        Note($"click {control.Transform.Path}");
        Input.FeedMousePosition(center);
        Hold(Key.MouseLeft, 1 + FramesUpTo(6));
    }

    void ClickAnywhere()
    {
        Vector2 place = AnyPlace();
        Note($"click at {place}");
        Input.FeedMousePosition(place);
        // FramesUpTo(60) gives 0 about a quarter of the time, and the press and release then fall
        // within one frame.
        Hold(Key.MouseLeft, FramesUpTo(60));
    }

    void Drag()
    {
        // A drag may leave the window.
        (Vector2 from, Vector2 to) = (AnyPlace(), AnyPlace() * 2 - Screen.Size / 2);
        int frames = 1 + FramesUpTo(60);
        Note($"drag from {from} to {to} in {frames} frames");
        Input.FeedKey(Key.MouseLeft, isDown: true);
        // Runs from 0 to frames inclusive, so the pointer visits both ends; frames is at least 1,
        // which keeps the division valid.
        for (int frame = 0; frame <= frames; frame++)
        {
            Input.FeedMousePosition(Calc.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Input.FeedKey(Key.MouseLeft, isDown: false);
        Step(1 + FramesUpTo(30));
    }

    void TurnTheWheel()
    {
        Note("turn the wheel");
        Input.FeedWheel(random.Next(-20, 21));
        Step();
    }

    void Press(Key key)
    {
        int frames = FramesUpTo(60);
        Note($"press {key} for {frames} frames");
        Hold(key, frames);
    }

    void Hold(Key key, int frames)
    {
        Input.FeedKey(key, isDown: true);
        Step(frames);
        Input.FeedKey(key, isDown: false);
        Step();
    }

    void Mash()
    {
        Key[] keys = [Pick(KeysThatMatter), Pick(KeysThatMatter), Pick(EveryKey), Key.MouseLeft];
        Note($"mash {string.Join(", ", keys)}");
        for (int presses = 0; presses < 20; presses++)
        {
            Input.FeedKey(Pick(keys), isDown: random.Next(2) == 0);
            Step(random.Next(3));
        }
        // The random ups and downs may leave keys held, which would leak into the next deed.
        foreach (Key key in keys)
            Input.FeedKey(key, isDown: false);
        Step();
    }

    void Wait()
    {
        Note("wait");
        Step(1 + FramesUpTo(240));
    }

    void Resize()
    {
        (int width, int height) = Pick(WindowSizes);
        Note($"resize to {width}x{height}");
        Screen.Resize(width, height);
        Step();
    }

    void LoseFocus()
    {
        Key held = Pick([Key.Space, Key.MouseLeft]);
        Note($"lose the focus holding {held}");
        Input.FeedKey(held, isDown: true);
        Step(FramesUpTo(20));
        Application.HasFocus = false;
        Step(FramesUpTo(120));
        Application.HasFocus = true;
        Step();
    }

    void JumpTheClock()
    {
        TimeSpan jump = Pick(ClockJumps) * Pick([-1, 1]);
        Note($"move the clock by {jump}");
        driver.Clock.Now += jump;
        Step();
    }

    void ChangePace()
    {
        isStuttering = random.Next(3) == 0;
        Note(isStuttering ? "uneven frames" : "even frames");
    }

    void Relaunch()
    {
        Note("relaunch");
        driver.Relaunch(settleSeconds: 0);
    }

    void RelaunchByLink()
    {
        // Saved before the relaunch, so that the new launch can find it.
        SavedSettings.SetString(DevGiftManager.LinkKey, Pick(["plodrakin://makesticker", "plodrakin://%?=/&"]));
        Relaunch();
    }
}
