namespace Plodrakin.Testing;

/// <summary>
/// Plays with no sense at all, the same way for the same seed. It throws as soon as the game throws, loses a pose,
/// owes coins, or leaves no way back to a run.
/// </summary>
public sealed partial class Monkey(GameDriver driver, int seed)
{
    const int DeedsRemembered = 25;

    readonly Random random = new(seed);
    readonly Queue<string> deeds = [];

    /// <summary>Game time, over every launch.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Every screen that it has been on.</summary>
    public HashSet<MenuState> ScreensSeen { get; } = [];

    /// <summary>The saved state that it started from, named in what it throws.</summary>
    public string SavedState { get; init; } = "";

    /// <summary>Runs before each deed, with its description.</summary>
    public Action<string>? BeforeEachDeed { get; init; }

    /// <summary>Plays for about so many seconds of game time, and ends by starting a run.</summary>
    /// <exception cref="InvalidOperationException">Tells what went wrong, and the deeds that led there.</exception>
    public void Play(double seconds)
    {
        try
        {
            for (double end = SecondsPlayed + seconds; SecondsPlayed < end;)
                Do(PickDeed());
            Do(StartARun);
        }
        catch (Exception fault)
        {
            // The first line is all that a long hunt shows of a failure, so it says what and where.
            string state = SavedState.Length > 0 ? $", {SavedState}" : "";
            string what = Faults.Summary(fault);
            throw new InvalidOperationException(
                $"Seed {seed}{state}, after {SecondsPlayed:0} s: {what}\nThe last deeds:\n{string.Join('\n', deeds)}",
                fault);
        }
    }

    static string FirstLine(string text) => text.Split('\n')[0].TrimEnd();

    void Do(Action deed)
    {
        if (Application.IsQuitting)
            Relaunch();
        deed();
        Soundness.CheckEverything();
    }

    void Note(string deed)
    {
        string place = GameDriver.IsInGameScene ? $"{World.Instance.Name}/{Game.Instance.menuState}" : Scene.Name;
        string line = $"{SecondsPlayed:0.0} {place}: {deed}";
        BeforeEachDeed?.Invoke(line);
        deeds.Enqueue(line);
        if (deeds.Count > DeedsRemembered)
            deeds.Dequeue();
    }

    void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames && !Application.IsQuitting; frame++)
        {
            driver.Step(1, isStuttering ? Pick(FrameLengths) : Time.FixedDelta);
            AfterFrame();
        }
    }

    void AfterFrame()
    {
        SecondsPlayed += Time.UnscaledDelta;
        if (!GameDriver.IsInGameScene)
            return;

        ScreensSeen.Add(Game.Instance.menuState);
        Soundness.CheckWalkerAndBalances();
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    Vector2 AnyPlace() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>Mostly a few, sometimes all of them.</summary>
    int FramesUpTo(int most) => (int)(most * MathF.Pow(random.NextSingle(), 3));

    static Selectable[] ControlsInReach() =>
        [.. Selectable.All.Where(control => control is { Interactable: true, IsInReach: true })];
}
