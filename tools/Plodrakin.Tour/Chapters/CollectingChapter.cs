/*
 * Photographs the character, badge and sticker screens by clicks, keys and drags, as a player
 * would reach them. The first three scenes share one game and its 240 coins, and each begins on
 * the screen that the last one left. PoseSticker starts a second game, with a sticker link saved
 * beforehand.
 */
namespace Plodrakin.Tour;

/// <summary>Character select, badge select and the sticker editor.</summary>
sealed class CollectingChapter : Chapter
{
    protected override void Play()
    {
        StartInGame(new GameSetup { Prepare = GameDriver.PassTutorial });
        Inventory.Instance.Coins.Value = 240;
        ChooseCharacter();
        BuyBadge();
        ShowAllBadges();
        PoseSticker();
    }

    void ChooseCharacter()
    {
        Driver.Click("Costumes");
        ShootAfter(2.3f, "character-select");
        Driver.Press(Key.Right);
        ShootAfter(0.1f, "character-select-scrolling");
        Driver.StepSeconds(1);
        Driver.Press(Key.Left);
        Driver.Press(Key.Up);
        Driver.Press(Key.Right);
        Driver.Click("Gender");
        ShootAfter(2, "character-select-mixed");
        Driver.Drag(new Vector2(0.9f, 0.95f), new Vector2(0.1f, 0.95f), frames: 8);
        ShootAfter(3, "character-select-locked");
        Driver.Press(Key.Escape);
        Driver.Click("Costumes");
        Driver.StepSeconds(2);
    }

    void BuyBadge()
    {
        Driver.Click("Badges");
        Driver.StepSeconds(1.5f);
        BadgeSelectMenu menu = Game.Instance.badgeSelectMenu;
        // The last badge serves as the locked one and index 1 as the one on sale, whose price must
        // be within the coins set in Play for Accept to buy it.
        menu.ScrollToSelectionIndex(menu.maxScrollIndex);
        ShootAfter(3, "badge-locked");
        menu.ScrollToSelectionIndex(1);
        Driver.StepSeconds(1.5f);
        // The picture waits for the button's inverted colours, since the scroll alone does not
        // tell when the button has changed.
        Driver.StepUntil(() => menu.acceptButton.invertColours);
        Shoot("badge-on-sale");
        Driver.Click("Accept");
        ShootAfter(2.5f, "badge-worn");
    }

    void ShowAllBadges()
    {
        const float Pitch = 4.2f;
        RectLayout sheet = Game.Instance.ScreenCanvas("BadgeSheet");
        sheet.Panel("Backing", 60, 60, Palette.Navy);
        CharacterBadgeProperty.BadgeInfo[] badges = CharacterBadgeProperty.All;
        int columns = Game.aspectRatio > 1 ? 7 : 4;
        int rows = (badges.Length + columns - 1) / columns;
        for (int i = 0; i < badges.Length; i++)
        {
            // Places the cells row by row around the centre of the sheet. With 7 columns and 3
            // rows, badge 8 falls in column 1 of row 1, counted from zero, at x = (1 - 3) * 4.2 =
            // -8.4 and y = 0.
            RectLayout cell = sheet.Group("Cell")
                .At((i % columns - (columns - 1) / 2f) * Pitch, ((rows - 1) / 2f - i / columns) * Pitch);
            cell.BadgePreview("Badge", 3).SetBadge(i);
            cell.Literal("Title", size: Ui.SmallText).At(0, -2.1f).translationKey = badges[i].title;
        }

        // Comes after the loop, so that the cells and their previews exist by the time the sheet's
        // layer is passed down.
        sheet.Owner.SetLayerRecursively(sheet.Owner.Layer);
        ShootAfter(0.3f, "all-badges");
    }

    void PoseSticker()
    {
        const string Link = "plodrakin://makesticker";
        StartInGame(new GameSetup { Prepare = () => SavedSettings.SetString(DevGiftManager.LinkKey, Link) });
        Driver.StepSeconds(2);
        CharacterRigidbody forearm = BiPed.Instance!.desiredBodySlice!.ForearmR!;
        // The hand is taken to be the end of the forearm mesh at its smallest Z, turned from the
        // forearm's own space into the world's.
        Vector3 hand = forearm.Transform.TransformPoint(Vector3.Forward * forearm.sharedMesh!.Bounds.Min.Z);
        // A drag made by hand: the button goes down on the hand, two frames pass with it held, and
        // the pointer then moves to a point 0.6 along X and 1.3 up. The button is let go only
        // after the picture, which thus shows the pose while it is still held.
        Input.FeedMousePosition(MainCamera.Instance!.WorldToScreenPoint(hand).XY);
        Input.FeedKey(Key.MouseLeft, isDown: true);
        Driver.Step(2);
        Input.FeedMousePosition(MainCamera.Instance.WorldToScreenPoint(hand + new Vector3(0.6f, 1.3f, 0)).XY);
        ShootAfter(1, "sticker-posed");
        Input.FeedKey(Key.MouseLeft, isDown: false);
        Driver.Click("Record");
        ShootAfter(3, "sticker-recording");
    }
}
