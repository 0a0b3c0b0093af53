namespace Plodrakin.Content;

/// <summary>What makes one kind of car differ from the next.</summary>
/// <param name="Body">Everything but the wheels, standing on y = 0 and facing +z.</param>
/// <param name="Length">From bumper to bumper.</param>
/// <param name="Wheelbase">From axle to axle. Much over 1.7 and it cuts the corners.</param>
/// <param name="EnginePitch">1 for an ordinary car.</param>
sealed record CarDesign(Model Body, float Length, float Wheelbase, float EnginePitch);
