namespace Plodrakin.Platform;

/// <summary>One stored value: a text when <see cref="Text"/> is set, otherwise a whole number.</summary>
readonly record struct Setting(int Number, string? Text);
