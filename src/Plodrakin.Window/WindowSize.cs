/*
 * Defines the --size option and parses its value into a WindowSize, or reports an error that names
 * the allowed range.
 */
using System.CommandLine;

namespace Plodrakin.Window;

/// <summary>A size in pixels, written WxH on a command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    const int Least = 64;
    const int Most = 8192;

    public static Option<WindowSize?> MakeOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = argument =>
        {
            string text = argument.Tokens[0].Value;
            // Needs exactly two parts around a small x, both in range: 540x960 passes, while 540,
            // 540X960, 540x960x2 and 32x960 all fall through to the error.
            if (text.Split('x') is [var width, var height] && Pixels(width) is { } w && Pixels(height) is { } h)
                return new WindowSize(w, h);
            argument.AddError(
                $"--size takes a width and a height from {Least} to {Most}, such as 540x960, not '{text}'.");
            return null;
        },
    };

    static int? Pixels(string text) => int.TryParse(text, out int pixels) && pixels is >= Least and <= Most
        ? pixels
        : null;
}
