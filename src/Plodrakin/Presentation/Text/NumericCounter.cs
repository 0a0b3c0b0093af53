namespace Plodrakin.Presentation;

/// <summary>A number that glides to its target, its digits turning over like those of a mechanical counter.</summary>
public sealed partial class NumericCounter : Component, ILayoutElement
{
    // In font texels.
    const float DigitWidth = 8;

    public CounterType type;
    public float customDesiredValue;

    /// <summary>How many of the digits stand to the right of a decimal point.</summary>
    public int useDecimalPointAtIndex;

    /// <summary>Local units to the font's size of 16 texels. Nothing is drawn at 0.</summary>
    public float fontSize = 1;

    /// <summary>Seconds that the glide takes.</summary>
    public float smoothTime = 0.1f;

    /// <summary>The glide's limit, in units a second.</summary>
    public float maxSpeed = 15;

    /// <summary>0 is left, 1 is right.</summary>
    public float alignment = 0.5f;

    /// <summary>Extra texels on the side of the child named "Icon".</summary>
    public float iconAlignementOffset;
    public bool drawZero;

    float vel;
    bool isFirstFrame = true;
    Transform? iconMesh;

    public enum CounterType
    {
        Custom,
        Score,
        Coins,
        CollectedScore,
        CollectedTime,
    }

    /// <summary>The value on show.</summary>
    public float currentValue { get; private set; }

    /// <summary>The width at the last drawing, in font texels.</summary>
    public float lastSetTotalWidth { get; private set; }

    /// <summary>The target. Setting it makes the counter a custom one.</summary>
    public float desiredValue
    {
        get => type switch
        {
            CounterType.Score => Game.Instance.score.score,
            CounterType.Coins => MainButtons.displayedCoins,
            CounterType.CollectedScore => Game.Instance.score.collectedScore,
            CounterType.CollectedTime => Inventory.Instance.PelkoActivityPresentCounts.Value,
            _ => customDesiredValue,
        };
        set => (customDesiredValue, type) = (value, CounterType.Custom);
    }

    public float PreferredWidth => UnitsPerTexel * WidthOf(DigitCount);

    public float PreferredHeight => fontSize;

    float UnitsPerTexel => Utils.SafeRatio0(fontSize, PCFFont.Instance.size);

    long Whole => (long)currentValue;

    /// <summary>How far the lowest digit has turned toward the next.</summary>
    float Fraction => currentValue - MathF.Floor(currentValue);

    int DigitCount => (int)Math.Log10(Math.Max(1, Whole)) + 1;

    int Decimals =>
        type == CounterType.Score && (World.Instance.scoreType == World.ScoreType.TIMED || IsInEventWorld)
            ? Math.Max(1, useDecimalPointAtIndex)
            : useDecimalPointAtIndex;

    static bool IsInEventWorld => World.isActivityWorldType(WorldType.AllWorlds);

    /// <summary>Jumps to the target.</summary>
    public void Reset()
    {
        currentValue = Math.Max(0, desiredValue);
        vel = 0;
    }

    protected override void StartUp() => iconMesh = Transform.Find("Icon");

    protected override void OnDisable() => isFirstFrame = true;

    protected override void AfterFrame()
    {
        if (isFirstFrame)
            Reset();
        isFirstFrame = false;

        float target = Math.Max(0, desiredValue);
        currentValue = Calc.SmoothDamp(currentValue, target, ref vel, smoothTime, maxSpeed, Game.unscaledDeltaTime);
        if (fontSize > 0)
            Draw();
    }

    /// <summary>The width of so many digits, growing smoothly while the number is about to gain one.</summary>
    float WidthOf(int digits) => DigitWidth * (digits + (Math.Pow(10, digits) == Whole + 1 ? Fraction : 0));
}
