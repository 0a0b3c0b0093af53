/*
 * Draws a price as a mesh: a coin on the left and the cost in blocky digits on the right, centred
 * together. For turns the cost into text, Layers places and colours the pieces, and Digit builds
 * each numeral from a pattern.
 */
using static Plodrakin.Content.Figure;

namespace Plodrakin.Content;

/// <summary>A button's icon that shows a coin and a number.</summary>
static class PriceTag
{
    const float Pixel = 2.2f;
    const float DigitPitch = 4.2f * Pixel;
    const float CoinRoom = 16;

    // Five rows of three pixels, from the top.
    static readonly string[] Digits =
    [
        "### #.# #.# #.# ###", ".#. ##. .#. .#. ###", "### ..# ### #.. ###", "### ..# ### ..# ###",
        "#.# #.# ### ..# ..#", "### #.. ### ..# ###", "### #.. ### #.# ###", "### ..# ..# ..# ..#",
        "### #.# ### #.# ###", "### #.# ### ..# ###",
    ];

    /// <summary>
    /// The cost must not be negative, since a minus sign has no pattern in Digits. BadgeContent
    /// checks that costs rise from 0 before it calls this.
    /// </summary>
    public static Mesh For(int cost) => Icons.Painted(() => Layers($"{cost}"), $"Price{cost}");

    static (Figure, Color)[] Layers(string text)
    {
        // For "50" the width is 16 + 18.48 - 2.2 = 32.28, so left is -16.14, the digits start at
        // -0.14 and 9.1, and the coin's centre is at -9.64.
        float left = -(CoinRoom + DigitPitch * text.Length - Pixel) / 2;
        Figure number = text
            .Select((digit, i) => Digit(digit - '0').At(left + CoinRoom + DigitPitch * i, 0))
            .Aggregate((all, digit) => all + digit);
        float coinX = left + 6.5f;
        return
        [
            (number, Palette.White),
            (Dot(coinX, 0, 6.5f), Palette.Gold),
            (Ring(coinX, 0, 4.2f, 1) + Tile(coinX, 0, 1.6f, 4.5f, 0.5f), Palette.Orange),
        ];
    }

    /// <summary>
    /// A row takes four characters, with its space. Index 6 is column 2, row 1, so its tile is
    /// centred at 5.5, 2.2. The extra 0.1 makes neighbouring tiles overlap and join without a seam.
    /// </summary>
    static Figure Digit(int value) => Digits[value].Index()
        .Where(cell => cell.Item == '#')
        .Select(cell => Tile((cell.Index % 4 + 0.5f) * Pixel, (2 - cell.Index / 4) * Pixel, Pixel + 0.1f, Pixel + 0.1f))
        .Aggregate((all, pixel) => all + pixel);
}
