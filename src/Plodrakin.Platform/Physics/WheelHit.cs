namespace Plodrakin.Platform;

/// <summary>A wheel's footing. A slip is the share of the wanted grip that the ground refused: 0 to 1.</summary>
public readonly record struct WheelHit(Vector3 Point, float ForwardSlip, float SidewaysSlip);
