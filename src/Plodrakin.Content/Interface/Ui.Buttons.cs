namespace Plodrakin.Content;

public static partial class Ui
{
    public const float ButtonHeight = 3;

    /// <summary>The face of the button that plays, accepts or buys. Other buttons keep the default blue.</summary>
    public static Color Go => Palette.Green;

    /// <summary>The face of a button that leaves or declines.</summary>
    public static Color Leave => Palette.Coral;

    /// <summary>The face of a button that gives something.</summary>
    public static Color Reward => Palette.Orange;

    /// <summary>
    /// A square slab with an icon. In a template the action must be a method of one of its components.
    /// </summary>
    public static MeshButton IconButton(
        this Component parent, string name, Mesh? icon, Action? onClick = null, Color? color = null,
        float size = ButtonHeight) =>
        parent.Group(name, size, size).Add(new MeshButton
        {
            icon = icon,
            mainColor = color ?? default,
            onClick = onClick is null ? [] : [onClick],
            recieveShadows = false,
        });

    /// <summary>
    /// A wide slab with an icon on the left and a child "Text" that shrinks to fit. No key leaves it empty.
    /// </summary>
    public static MeshButton TextButton(
        this Component parent, string name, string? key, Mesh? icon, float width, Action? onClick = null,
        Color? color = null)
    {
        MeshButton button = parent.IconButton(name, icon, onClick, color).Sized(width, ButtonHeight);
        button.iconDistanceFromEdge = -1.7f;
        button.innerTransform = button.Caption("Text", key).Require<RectLayout>();
        return button;
    }

    /// <summary>A text that fills a button's face beside its icon, and takes its content colour.</summary>
    public static FontRenderer Caption(this MeshButton button, string name, string? key, float size = 1.5f)
    {
        const float Inset = 0.7f;
        const float IconRoom = 2.8f;

        FontRenderer text = key is null ? button.Literal(name, "", size) : button.Text(name, key, size);
        text.useRectTransformAsMaxWidth =
            text.Require<RectLayout>().Stretch(button.icon is null ? Inset : IconRoom, 0.4f, Inset, 0.4f);
        text.scaleToFitWithinHeight = true;
        button.fontRenderers.Add(text);
        return text;
    }

    /// <summary>The button in the bottom left corner that leaves a screen. Escape presses it too.</summary>
    public static MeshButton BackButton(this Component parent, Action onClick, string name = "Back") =>
        parent.IconButton(name, Icons.Back, onClick, Leave).At(Anchor.BottomLeft, Margin, Margin).OnKey(Key.Escape);

    /// <summary>A button that switches a saved setting: blue while it is on, grey while it is off.</summary>
    public static MeshButton SettingToggle(this Component parent, string name, Mesh icon, string setting)
    {
        MeshButton toggle = parent.IconButton(name, icon);
        toggle.toggleInventoryItem = setting;
        return toggle;
    }

    public static MeshButton OnKey(this MeshButton button, Key key)
    {
        button.respondToKey = key;
        return button;
    }

    /// <summary>Stripes run over its face, to catch the eye.</summary>
    public static MeshButton Striped(this MeshButton button)
    {
        button.scrollingTexture = ButtonSlabs.Stripes;
        return button;
    }
}
