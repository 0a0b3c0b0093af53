namespace Plodrakin.Platform;

/// <summary>One finger on a touch screen, in pixels from the lower-left corner.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
