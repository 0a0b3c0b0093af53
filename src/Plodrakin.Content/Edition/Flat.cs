namespace Plodrakin.Content;

/// <summary>
/// The kit of the flat panels that lie over both scenes: cream cards and thick buttons, outlined in ink like the slabs
/// of the 3D menus. A canvas is at least 360 by 480 units.
/// </summary>
static class Flat
{
    public const float ButtonHeight = 52;
    public const float SmallText = 14;

    const float CardWidth = 328;
    const float CardPadding = 14;
    const float HeadingHeight = 44;

    // The room left for a card's text on the shortest canvas, past the heading, a row of buttons and a margin, so
    // that the buttons of a card stay in reach however long a text from outside.
    const float LongestParagraph = 480 - 2 * CardPadding - HeadingHeight - 2 * CardPadding - ButtonHeight - 48;
    const float Outline = 2.5f;
    const float Lip = 5;

    /// <summary>What covers what.</summary>
    public enum Order
    {
        Screen,
        Panel,
        Page,
        Notice,
        Dialog,
        Exit,
    }

    public static string Say(string key) => TranslationReference.Require(key).Translation;

    public static RectLayout Overlay(string name, Order order)
    {
        RectLayout canvas = new SceneObject(name).Add<RectLayout>();
        canvas.Add(new Canvas { Mode = CanvasMode.Overlay, SortOrder = (int)order });
        return canvas;
    }

    /// <summary>Dims whatever lies behind, and keeps the pointer and the keys from it.</summary>
    public static RectLayout Shade(this Component parent, string name, float alpha = 0.55f)
    {
        RectLayout shade = parent.AddRect(name).Stretch();
        shade.Add(new Image { Color = Palette.Ink.WithAlpha(alpha), BlocksPointer = true, BlocksKeys = true });
        return shade;
    }

    /// <summary>A card with a heading that stacks whatever is added to it, and pops in when shown.</summary>
    public static RectLayout Card(this Component parent, string name, Mesh icon, string title, Color? accent = null)
    {
        RectLayout card = parent.Group(name, CardWidth);
        card.Add(new StackLayout
        {
            Direction = StackDirection.Vertical,
            Spacing = CardPadding,
            Padding = CardPadding,
            FitToContent = true,
            StretchAcross = true,
        });
        card.Backing("Shadow", Palette.Ink.WithAlpha(0.35f), 22, -Outline).AnchoredPosition = new Vector2(0, -7);
        card.Backing("Outline", Palette.Ink, 22, -Outline);
        card.Backing("Rim", Palette.White, 20, 0);
        card.Backing("Face", Palette.Cream, 16, 4);

        RectLayout heading = card.Group("Heading", height: HeadingHeight);
        heading.Add(new Image { Color = accent ?? Palette.Blue, CornerRadius = 12 });
        heading.Symbol("Icon", icon, 30).At(Anchor.Left, 10);
        heading.Words("Title", title, 21, Palette.White, isBold: true).Layout.Stretch(46, 0, 46, 0);

        var popIn = new AnimationClip("PopIn").Scale("", (0, 0.85f), (0.18f, 1f, Ease.OutBack));
        card.Add(new AnimationPlayer { Clips = [popIn], PlayOnEnable = true, UsesUnscaledTime = true });
        return card;
    }

    public static Label Title(this RectLayout card) => card.Owner.Require("Heading/Title").Require<Label>();

    /// <summary>Wrapped text in a card, cut short with an ellipsis if it would push the buttons off the screen.</summary>
    public static Label Paragraph(this RectLayout card, string text, float size = 16, bool isCentred = true)
    {
        Label label = card.Words("Text", text, size, Palette.Ink);
        label.Wraps = true;
        label.MaxHeight = LongestParagraph;
        label.Alignment = isCentred ? Anchor.Top : Anchor.TopLeft;
        return label;
    }

    public static RectLayout ButtonRow(this Component parent, string name = "Buttons", float height = ButtonHeight)
    {
        RectLayout row = parent.Group(name, CardWidth, height);
        row.Add(new StackLayout { Spacing = 10 });
        return row;
    }

    /// <summary>A thick button with an icon, and a label at "Face/Text" unless the text is null.</summary>
    public static Button Slab(
        this Component parent, string name, Mesh icon, string? text, Color color, Action? onClick, float width = 145,
        float height = ButtonHeight)
    {
        float radius = height * 0.3f;
        float lip = Lip * height / ButtonHeight;
        float iconSize = height * 0.56f;
        RectLayout body = parent.Group(name, width, height);
        SceneObject focus = body.Backing("Focus", Palette.Yellow, radius + 4, -4).Owner;
        body.Backing("Outline", Palette.Ink, radius, 0);
        body.Backing("Lip", color.Shaded(0.68f), radius - Outline, Outline);

        RectLayout face = body.AddRect("Face").Stretch();
        face.Backing("Paint", color, radius - Outline, 0).Stretch(Outline, Outline + lip, Outline, Outline);
        Icon symbol = face.Symbol("Icon", icon, iconSize).At(0, lip / 2);
        if (text is not null)
        {
            symbol.At(Anchor.Left, height * 0.24f, lip / 2);
            face.Words("Text", text, height * 0.38f, Palette.White, isBold: true)
                .Layout.Stretch(height * 0.86f, lip, height * 0.25f, 0);
        }
        focus.IsActive = false;
        return body.Add(new Button { OnClick = onClick, Face = face, PressDepth = lip, FocusMark = focus });
    }

    public static Button Yes(this Component row, string name, string text, Action onClick) =>
        row.Slab(name, Icons.Tick, text, Ui.Go, onClick);

    public static Button No(this Component row, string name, string text, Action onClick) =>
        row.Slab(name, Icons.Close, text, Ui.Leave, onClick);

    /// <summary>Enter presses it.</summary>
    public static Button AsDefault(this Button button)
    {
        button.IsDefault = true;
        return button;
    }

    /// <summary>Escape does this with the focus on any control of the dialog, and presses none of them.</summary>
    public static T BacksOutWith<T>(this T dialog, Action back) where T : Component
    {
        dialog.Owner.Add(new BackAction { OnBack = back });
        return dialog;
    }

    public static Label Caption(this Button button) => button.Owner.Require("Face/Text").Require<Label>();

    /// <summary>Text that can be clicked.</summary>
    public static Button Link(this Component parent, string name, string text, Color color, Action onClick)
    {
        Label label = parent.Words(name, text, SmallText, color, isBold: true);
        label.Layout.Size = new Vector2(text.Length * SmallText, 30);
        label.Layout.Add(new LayoutElement { PreferredHeight = 30 });
        RectLayout focus = label.AddRect("Focus").Stretch();
        focus.Add(new Image { Color = color, CornerRadius = 6, RimWidth = 1.5f });
        return label.Layout.Add(new Button { OnClick = onClick, FocusMark = focus.Owner });
    }

    public static Label Words(
        this Component parent, string name, string text, float size, Color color, bool isBold = false) =>
        parent.Group(name).Add(new Label { Text = text, FontSize = size, Color = color, IsBold = isBold });

    public static Icon Symbol(this Component parent, string name, Mesh icon, float size) =>
        parent.Group(name, size, size).Add(new Icon { Mesh = icon });

    /// <summary>A rounded panel over the whole parent, which a stack leaves alone.</summary>
    public static RectLayout Backing(this Component parent, string name, Color color, float radius, float inset)
    {
        RectLayout backing = parent.AddRect(name).Stretch(inset);
        backing.Add(new LayoutElement { IgnoreLayout = true });
        backing.Add(new Image { Color = color, CornerRadius = radius });
        return backing;
    }
}
