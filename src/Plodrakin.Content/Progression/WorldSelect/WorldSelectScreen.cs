/*
 * Builds the world select menu with its canvas and buttons, and returns the menu with the fields
 * it needs filled in. Build makes the menu and the areas that hold its interface, then BuildTop,
 * BuildCard and BuildButtons fill them. Labels whose text changes are stored on the menu, while
 * buttons call the menu or set a flag on the game.
 */
namespace Plodrakin.Content;

/// <summary>World select: the carousel, and the world's card and the buttons below it.</summary>
public static class WorldSelectScreen
{
    // A wider screen has no height for the card above the buttons, so there they stand side by side.
    const float WideAspectRatio = 1.7f;

    public static WorldSelectMenu Build(SceneObject root, Game game)
    {
        var menu = root.Child("WorldSelectMenu").Add(new WorldSelectMenu
        {
            cameraPositionOffset = new Vector3(0, 3, 8.1f),
            cameraLookatOffset = new Vector3(0, 0.4f, 0),
            m_distanceBetweenWorlds = 7.5f,
        });

        RectLayout canvas =
            menu.ViewCanvas("WorldSelectCanvas", PositionInFrontOfCamera.CameraType.WorldSelect, distance: 2.6f);
        menu.uiCanvas = canvas.Owner;
        // The canvas starts hidden, so something has to activate uiCanvas before any of this
        // shows.
        menu.uiCanvas.IsActive = false;

        RectLayout safeArea = canvas.SafeArea();
        safeArea.Group("Carousel", 10, 4).Add(new WorldSelectMenuSelectableUI { BlocksPointer = false });
        menu.leftArrowPos = safeArea.Group("LeftArrow").At(Anchor.Left, 1.4f, 3).Owner;
        menu.rightArrowPos = safeArea.Group("RightArrow").At(Anchor.Right, -1.4f, 3).Owner;
        // These two areas must be set before the Build calls below, which hang everything from
        // them.
        menu.topOffset = safeArea.AddRect("TopOffset").Stretch();
        menu.bottomOffset = safeArea.AddRect("BottomOffset").Stretch();

        BuildTop(menu, game);
        BuildCard(menu);
        BuildButtons(menu, game);
        return menu;
    }

    static void BuildTop(WorldSelectMenu menu, Game game)
    {
        RectLayout top = menu.topOffset;
        top.IconButton("Exit", Icons.Logout, game.Quit, Ui.Leave, 2.6f).At(Anchor.TopLeft, Ui.Margin, -Ui.Margin);
        menu.worldCounterText = top.Literal("Counter", size: 1.7f).At(Anchor.TopRight, -3, -1.8f);

        // The icon pulses between these scales, or rests at the one that the menu sets.
        MeshButton tasks = top.Group("PelkoMission", 2.6f, 2.6f).At(Anchor.TopLeft, 3.3f, -Ui.Margin)
            .IconButton("Button", null, OpenDailyTasks, Ui.Reward, 2.6f);
        RectLayout item = tasks.Group("item");
        // The pulse scales this item between 4.2 and 5.2, so the icon inside is shrunk to 0.19 and
        // appears at about 0.8 to 0.99 of its size.
        item.Add(new BreathCode { scaleMin = 4.2f, scaleMax = 5.2f, speed = 0.04f });
        item.Picture("Icon", Icons.Tasks).Transform.LocalScale = new Vector3(0.19f);
    }

    static void BuildCard(WorldSelectMenu menu)
    {
        RectLayout info = menu.bottomOffset.AddRect("WorldInfo").Stretch(0, 5.4f, 0, 0);
        menu.worldInfoContainer = info.AddRect("WorldInfoContainer").Stretch();
        menu.bottomInfo = menu.worldInfoContainer.AddRect("BottomInfo").Stretch();

        RectLayout card = menu.bottomInfo.Panel("Card", 15.6f, 5).At(0, -0.5f);
        // On a wide screen the card moves to the left and the buttons to the bottom right. Both
        // use the same ratio, so that they switch together and don't end up in each other's place.
        card.WhenWiderThan(WideAspectRatio, Anchor.Left, 5.4f, -3.7f);
        RectLayout heading = card.Panel("Heading", 9.4f, 2.7f, Palette.Plum).At(0, 2.8f).Raised(0.5f);
        menu.worldTitleText = heading.Literal("Title", size: 2.1f, color: Palette.Yellow);
        menu.worldInfoText = card.Literal("Info", size: 1.2f).Within(14.6f).At(0, -0.45f);

        menu.worldToGoText = card.Text("Locked", "WorldLocked", Ui.SmallText, Palette.Peach).At(0, 0.75f);
        // The lock is a child of the text, so its offset is measured from there and it moves with
        // the text.
        menu.worldToGoText.Picture("Lock", Icons.Lock, 2.6f).At(-5.6f, -0.9f);
    }

    static void BuildButtons(WorldSelectMenu menu, Game game)
    {
        RectLayout row = menu.bottomOffset.Row("Buttons").At(Anchor.Bottom, 0, 2);
        row.WhenWiderThan(WideAspectRatio, Anchor.BottomRight, -9.2f, 2);
        // These two buttons only set a flag on the game. Play and quick match call the menu, which
        // also keeps a reference to both of those buttons.
        row.IconButton("Settings", Icons.Settings, () => game.IsInSettings = true);
        row.IconButton("Costumes", Icons.Costume, () => game.IsInCharacterSelect = true);
        menu.playButton = row.TextButton("Play", "WorldSelectPlay", Icons.Play, 7.5f, menu.AcceptWorld, Ui.Go);
        menu.quickMatchButton = row.IconButton("QuickMatch", Icons.People, menu.StartQuickMatch);
    }

    /// <summary>
    /// The task menu is looked up at each press, not when the screen is built. While the manager
    /// has no menu a press does nothing, but the manager itself must exist.
    /// </summary>
    static void OpenDailyTasks() => PelkoMissionManager.Instance.pelkoMissionMenu?.showMissions("worldSelect");
}
