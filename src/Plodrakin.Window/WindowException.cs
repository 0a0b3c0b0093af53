namespace Plodrakin.Window;

/// <summary>The machine cannot show the game. The message is for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
