namespace Plodrakin.FontTool;

/// <summary>The font cannot be made; the message says what to do about it.</summary>
public sealed class FontException(string message) : Exception(message);
