/*
 * Builds the developer console from the members that DebugConsole.Entries groups by category. Each
 * category gets a tab and a page, and each member a row: methods become buttons, properties become
 * value rows. DebugConsole holds the behaviour, so the buttons made here only call its Toggle and
 * ShowPage, or the editor of their row.
 */
using System.Reflection;

namespace Plodrakin.Content;

/// <summary>Lays the developer options out as flat rows over everything else.</summary>
public static class DebugConsoleScreen
{
    const float Width = 344;
    const float Height = 420;
    const float Padding = 8;
    const float RowWidth = Width - 2 * Padding;
    const float RowHeight = 27;
    const float Gap = 3;
    const float TextSize = 13;

    public static void Build(SceneObject root)
    {
        RectLayout canvas = root.AddRect("DebugConsole");
        canvas.Add(new Canvas { Mode = CanvasMode.Overlay, SortOrder = 100 });
        RectLayout panel = canvas.AddRect("Panel").Place(Anchor.Center, 0, 0, Width, Height);
        var console = canvas.Add(new DebugConsole { panel = panel.Owner });
        // Made after the panel, because it needs the console that holds the panel, then moved to
        // be the first child of the canvas.
        RectLayout open =
            Key(canvas, "Open", "F1", console.Toggle, Palette.Ink.WithAlpha(0.45f)).Place(Anchor.Left, 2, 110, 24, 20);
        open.Transform.SiblingIndex = 0;
        // The tab is for the pointer, and F1 for the keyboard: the menus' arrows and Tab never land on it.
        open.Owner.Require<Button>().Navigation = NavigationMode.None;

        // Only the panel starts hidden. The canvas stays active, since it carries the console and
        // the Open tab.
        panel.Owner.IsActive = false;
        panel.Add(new Image { Color = Palette.Ink.WithAlpha(0.94f), CornerRadius = 10 });
        Caption(panel, "Developer options", Anchor.Left, Palette.Yellow).Place(Anchor.TopLeft, 14, -Padding, 250, 26);
        Key(panel, "Close", "X", console.Toggle, Palette.Red).Place(Anchor.TopRight, -Padding, -Padding, 32, 26);

        var entries = DebugConsole.Entries;
        // Includes the gap after each tab. With four categories it is 82.75, so the last key ends
        // at 336, exactly Padding short of the panel's edge.
        float tabWidth = (RowWidth + Gap) / entries.Count;
        // The page order must match the tab order, because each tab passes its own index to
        // ShowPage.
        console.pages = [.. entries.Select((category, i) =>
        {
            RectLayout tab = Key(panel, category.Key + "Tab", category.Key, () => console.ShowPage(i), Palette.Navy)
                .Place(Anchor.TopLeft, Padding + i * tabWidth, -40, tabWidth - Gap, RowHeight);
            // The top inset leaves a strip 3 high along the tab's lower edge.
            RectLayout mark = tab.AddRect("Mark").Stretch(4, 0, 4, RowHeight - 3);
            mark.Add(new Image { Color = Palette.Yellow, BlocksPointer = false });
            return (Page(panel, category).Owner, mark.Owner);
        })];
    }

    /// <summary>
    /// The inset of 76 clears the tabs, which end 67 below the panel's top. The 336 that remain
    /// hold eleven rows at a step of 30; nothing here scrolls.
    /// </summary>
    static RectLayout Page(RectLayout panel, IGrouping<string, MemberInfo> entries)
    {
        RectLayout page = panel.AddRect(entries.Key).Stretch(Padding, Padding, Padding, 76);
        foreach ((int i, MemberInfo entry) in entries.Index())
        {
            // Invoked without a target or arguments, so an action must be static and take no
            // parameters. Any member that is neither a method nor a property fails the cast.
            RectLayout row = entry is MethodInfo action
                ? Key(page, entry.Name, entry.Name, () => action.Invoke(null, null), Palette.Blue.Shaded(0.8f))
                : ValueRow(page, (PropertyInfo)entry);
            row.Place(Anchor.Top, 0, -i * (RowHeight + Gap), RowWidth, RowHeight);
        }

        return page;
    }

    static RectLayout ValueRow(RectLayout page, PropertyInfo property)
    {
        RectLayout row = page.AddRect(property.Name);
        row.Add(new Image { Color = Palette.Charcoal, CornerRadius = 5 });
        Caption(row, property.Name, Anchor.Left, Palette.White);
        var editor = row.Add(new DebugValueRow { property = property });

        // Tested before CanWrite, so a bool gets a tick box and the whole row as its switch, never
        // the - and + keys. The editor receives either a checkMark or a valueText, not both.
        if (property.PropertyType == typeof(bool))
        {
            row.Add(new Button { OnClick = editor.Flip });
            RectLayout box = row.AddRect("Box").Place(Anchor.Right, -6, 0, 19, 19);
            box.Add(new Image { CornerRadius = 4, RimWidth = 2, BlocksPointer = false });
            editor.checkMark = box.AddRect("Mark").Stretch(4)
                .Add(new Image { Color = Palette.Lime, CornerRadius = 2, BlocksPointer = false }).Owner;
        }
        else if (property.CanWrite)
        {
            // From the right edge, Raise covers 3 to 31, the value 31 to 66 and Lower 66 to 94, so
            // a change to one width moves its neighbours.
            Key(row, "Lower", "-", editor.Lower, Palette.Slate).Place(Anchor.Right, -66, 0, 28, 21);
            Key(row, "Raise", "+", editor.Raise, Palette.Slate).Place(Anchor.Right, -3, 0, 28, 21);
            editor.valueText =
                Caption(row, "", Anchor.Center, Palette.Lime).Place(Anchor.Right, -31, 0, 35, 21).Require<Label>();
        }
        else
        {
            editor.valueText =
                Caption(row, "", Anchor.Right, Palette.Lime).Place(Anchor.Right, -8, 0, 150, 21).Require<Label>();
        }

        return row;
    }

    /// <summary>
    /// The button is on the outer rectangle and the look on a child face, so that pressing moves
    /// the face alone.
    /// </summary>
    static RectLayout Key(RectLayout parent, string name, string text, Action onClick, Color colour)
    {
        RectLayout key = parent.AddRect(name);
        RectLayout face = key.AddRect("Face").Stretch();
        face.Add(new Image { Color = colour, CornerRadius = 5, BlocksPointer = false });
        Caption(face, text, Anchor.Center, Palette.White).Stretch(2);
        key.Add(new Button { OnClick = onClick, Face = face, PressDepth = 1 });
        return key;
    }

    /// <summary>
    /// Fills its parent with 8 free at either side; callers that need another box place it again.
    /// </summary>
    static RectLayout Caption(RectLayout parent, string text, Vector2 alignment, Color colour)
    {
        RectLayout caption = parent.AddRect("Text").Stretch(8, 0, 8, 0);
        caption.Add(new Label
        {
            Text = text,
            FontSize = TextSize,
            Alignment = alignment,
            Color = colour,
            BlocksPointer = false,
        });
        return caption;
    }
}
