/*
 * Holds the named colours shared by the models and menus. Since each name is used in many places,
 * changing a value repaints all of them at once. The fields are read-only and don't depend on one
 * another, and variants such as a shaded skin or a glowing lamp are made where they are used.
 */
namespace Plodrakin.Content;

/// <summary>The toy box's paints. Every model takes its colours from here, shaded or mixed as it needs.</summary>
public static class Palette
{
    /// <summary>
    /// Values are written as red, green and blue, two hex digits each. This first group holds the
    /// neutrals, from lightest to darkest.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Snow = Color.Hex(0xF1F7FF);
    public static readonly Color Cream = Color.Hex(0xFFF3D9);
    public static readonly Color Paver = Color.Hex(0xEFE6D6);
    public static readonly Color Silver = Color.Hex(0xCDD3DE);
    public static readonly Color Stone = Color.Hex(0xB5B0AB);
    public static readonly Color Grey = Color.Hex(0x8C91A0);
    /// <summary>
    /// Paired with Silver for disabled buttons, so it should stay duller than Blue, the default
    /// button colour.
    /// </summary>
    public static readonly Color Slate = Color.Hex(0x626A82);
    public static readonly Color Asphalt = Color.Hex(0x525869);
    public static readonly Color Charcoal = Color.Hex(0x383A4A);
    /// <summary>
    /// Also the default text outline, so it has to stand out against the light text colours.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x221F33);

    /// <summary>
    /// Runs from the palest red to the darkest.
    /// </summary>
    public static readonly Color Blush = Color.Hex(0xFFC9CF);
    public static readonly Color Pink = Color.Hex(0xFF8FB3);
    public static readonly Color Coral = Color.Hex(0xFF7F66);
    public static readonly Color Red = Color.Hex(0xE8453C);
    public static readonly Color Brick = Color.Hex(0xC4614B);
    public static readonly Color Wine = Color.Hex(0x92304A);

    public static readonly Color Peach = Color.Hex(0xFFC79A);
    public static readonly Color Orange = Color.Hex(0xFF9433);
    public static readonly Color Lava = Color.Hex(0xFF5A14);
    public static readonly Color Gold = Color.Hex(0xFFBE26);
    /// <summary>
    /// Marks flashing button borders and the coin counter as well as titles.
    /// </summary>
    public static readonly Color Yellow = Color.Hex(0xFFDD4A);
    public static readonly Color Butter = Color.Hex(0xFFEBA1);

    public static readonly Color Lime = Color.Hex(0xB4E05A);
    public static readonly Color Grass = Color.Hex(0x7FC95B);
    public static readonly Color Green = Color.Hex(0x43AD5C);
    public static readonly Color Pine = Color.Hex(0x26765A);
    public static readonly Color Mint = Color.Hex(0xA2E8C8);
    public static readonly Color Teal = Color.Hex(0x26B3AD);

    public static readonly Color Ice = Color.Hex(0xBDEBFA);
    public static readonly Color Sky = Color.Hex(0x7CC8F7);
    public static readonly Color Blue = Color.Hex(0x3C8BE8);
    public static readonly Color Navy = Color.Hex(0x2D4587);
    public static readonly Color Lilac = Color.Hex(0xC7B2F2);
    public static readonly Color Purple = Color.Hex(0x8A5CD6);
    public static readonly Color Plum = Color.Hex(0x57397A);

    public static readonly Color Sand = Color.Hex(0xE8CC99);
    public static readonly Color Tan = Color.Hex(0xD19F66);
    public static readonly Color Wood = Color.Hex(0xA86F42);
    public static readonly Color Brown = Color.Hex(0x774A31);
    public static readonly Color Cocoa = Color.Hex(0x4D3129);
    public static readonly Color Basalt = Color.Hex(0x463D4D);

    /// <summary>
    /// The makers' noses are shaded from these, so a skin needs one entry here.
    /// </summary>
    public static readonly Color SkinLight = Color.Hex(0xFFD6B5);
    public static readonly Color SkinMedium = Color.Hex(0xE3A673);
    public static readonly Color SkinDark = Color.Hex(0x9C6240);
}
