namespace Plodrakin.Tests;

/// <summary>A television remote control, which no real device of the game has.</summary>
sealed class Remote : RemoteInputModule
{
    public Vector2? Movement { get; set; }

    public override bool IsModuleSupported => true;

    protected override Vector2? TouchMovement => Movement;
}
