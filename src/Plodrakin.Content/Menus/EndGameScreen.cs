/*
 * Builds the canvas shown after a fall and stores its parts on game.mainButtons and game.score.
 * Build sets the canvas at Distance before the menu camera, then a run of helpers fills its safe
 * area. A press calls a method of MainButtons or sets a flag on Game, so no state is kept here.
 * Both game.mainButtons and game.score have to exist before Build runs, and the bottom row has to
 * be made before the focusser that looks up a button in it.
 */
namespace Plodrakin.Content;

/// <summary>The screen after a fall. The camera backs out through it on its way to the end-game view.</summary>
static partial class EndGameScreen
{
    // Near enough to the end-game camera to stay behind every gameplay camera.
    const float Distance = 2.5f;
    /// <summary>
    /// Used for the buttons and for placing their column, so the two must change together.
    /// </summary>
    const float SpecialWidth = 13;

    public static void Build(Game game)
    {
        MainButtons menu = game.mainButtons;
        RectLayout canvas = menu.ViewCanvas("Canvas", PositionInFrontOfCamera.CameraType.Menu, Distance);
        RectLayout area = canvas.SafeArea("SafeAreaSizer");
        menu.mainMenuCanvas = canvas.Owner;

        AddPressAnywhere(area, menu);
        AddScorePlaces(canvas, area, game.score);
        AddSpecialButtons(area, game);
        AddBottomButtons(area, game);
        AddChallengeResult(area, menu);
        AddPopUps(area, game);
        // Has to follow AddBottomButtons, which sets menu.bottomButtons. The button is found by
        // its name, so renaming "Continue" there breaks this lookup.
        menu.endGameButtonsFocusser = area.Add(new FocusChildSelectableWhenEnabled
        {
            initial = menu.bottomButtons.Owner.Require("Continue").Require<MeshButton>(),
        });
    }

    /// <summary>
    /// It is a one-button game, so the step button also hurries an offer along and starts the next run.
    /// </summary>
    static void AddPressAnywhere(RectLayout area, MainButtons menu)
    {
        // Raised(-1) sets this screen-wide button behind the plane of the others, which therefore
        // lie in front of it.
        MeshButton anywhere =
            area.IconButton("Anywhere", icon: null, menu.ContinueButtonPressed).OnKey(Key.Space).Raised(-1);
        anywhere.Layout.Stretch();
        anywhere.dontDraw = true;
        // Arrow or pad navigation must not land on a button that isn't drawn.
        anywhere.Navigation = NavigationMode.None;
    }

    static void AddScorePlaces(RectLayout canvas, RectLayout area, Score score)
    {
        // The counters keep the distance from the camera that they have in play, and so their size.
        float counterDistance = score.screenPosWhenInGame.Z;
        // The distance is divided by the canvas scale because Raised counts in canvas units. With
        // counters 5 from the camera, it gives -2.5 / scale, which is 2.5 behind the canvas.
        RectLayout behind =
            area.AddRect("Counters").Stretch().Raised((Distance - counterDistance) / canvas.Transform.LocalScale.Z);
        // Undoes the shrinking that the extra distance brings: at 5 against 2.5 the scale is 2, so
        // the stretched area still meets the edges of the view. The counter distance must not be
        // zero, or the area collapses.
        behind.Transform.LocalScale = new Vector3(counterDistance / Distance);

        score.menuTransform = canvas.Transform;
        score.screenPosWhenInMenu = new Vector3(0, 0, Distance);
        score.menuFinalPosition = behind.Group("ScorePlace").At(Anchor.TopLeft, 1, -2.4f).Transform;
        score.coinFinalPosition = behind.Group("CoinPlace").At(Anchor.TopRight, -1, -2.4f).Transform;
    }

    static void AddSpecialButtons(RectLayout area, Game game)
    {
        MainButtons menu = game.mainButtons;
        RectLayout column = menu.specialButtons = area.Group("SpecialButtons");
        // The stack places the buttons, so none of them is given a position of its own.
        column.Add(new StackLayout { Direction = StackDirection.Vertical, Alignment = Anchor.Bottom });

        // Above the bottom row, or on a wide screen beside the fallen walker.
        column.BottomOrRight(SpecialWidth, 4.6f);

        menu.quickMatchReminderButton =
            Special("QuickMatch", "QuickMatchButtonText", Icons.People, menu.StartQuickMatch);
        menu.worldReminderButton =
            Special("WorldReminder", "WorldReminder", Icons.World, menu.ModeSelectButtonPressed, Palette.Teal);
        menu.costumeReminderButton =
            Special("CostumeReminder", null, Icons.Costume, () => game.IsInCharacterSelect = true, Palette.Purple);
        menu.costumeReminderButton.Owner.Add<RandomStringOnEnable>();
        menu.missionEntranceButton =
            Special("DailyTasks", "DailyTasksEntrance", Icons.Tasks, () => game.IsInPelkoMission = true);
        menu.buyBadgeButton =
            Special("BuyBadge", "BuyABadge", Icons.Badge, menu.BuyABadgeButtonPressed, Palette.Purple);
        menu.holidayGiftButton =
            Special("HolidayGift", "Present_Time", Icons.Calendar, () => game.IsInHolidayMenu = true, Palette.Red);
        // Takes the caption made from "Present_Time", so this button must keep a caption or the
        // index fails.
        menu.holidayText = menu.holidayGiftButton.fontRenderers[0];
        menu.watchAdButton = Special("WatchAd", "EarnCoins", Icons.FreeCoins, menu.WatchAd, Ui.Reward);

        menu.winAPrizeButton =
            Special("WinAPrize", "WinAPrize", Icons.Prize, menu.WinAPrizeButtonPressed, Palette.Purple).Striped();
        menu.coinsToGoText = AddWaitingText(menu.winAPrizeButton, "CoinsToGo");
        menu.freeGiftButton =
            Special("FreeGift", "SpecialDelivery", Icons.Gift, menu.OpenFreeGift, Ui.Reward).Striped();
        // There is no key to translate here, as the text is a countdown to be written through this
        // field.
        menu.timeTillFreeGiftText = AddWaitingText(menu.freeGiftButton, null);

        MeshButton Special(string name, string? key, Mesh icon, Action press, Color? color = null) =>
            column.TextButton(name, key, icon, SpecialWidth, press, color);
    }

    /// <summary>What a button says, in place of its icon and caption, while it cannot be pressed.</summary>
    static FontRenderer AddWaitingText(MeshButton button, string? key)
    {
        FontRenderer text = button.Caption("Waiting", key, Ui.BodyText);
        // The text fills the button but for a border of 0.7 at the sides and 0.4 above and below.
        button.disabledInnerTransform = text.Require<RectLayout>().Stretch(0.7f, 0.4f, 0.7f, 0.4f);
        return text;
    }

    static void AddBottomButtons(RectLayout area, Game game)
    {
        // Buttons stand 3.7 apart, which leaves gaps of 0.1. Settings starts at -7.7 - 1.8 = -9.5
        // and Continue ends at 5.55 + 3.95 = 9.5, so the row is centred. Changing Size means
        // working out the x positions again.
        const float Size = 3.6f;

        MainButtons menu = game.mainButtons;
        RectLayout row = menu.bottomButtons =
            area.Group("BottomButtons", Ui.Span).At(Anchor.Bottom, 0, Ui.Margin + Size / 2);
        row.IconButton("Settings", Icons.Settings, () => game.IsInSettings = true, size: Size).At(-7.7f, 0);
        menu.worldSelectButton = row.IconButton("Worlds", Icons.World, menu.ModeSelectButtonPressed, Palette.Teal, Size)
            .At(-4, 0).OnKey(Key.Escape);
        menu.worldSelectButton.canBeActivatedByMenuButton = true;
        row.IconButton("Costumes", Icons.Costume, () => game.IsInCharacterSelect = true, Palette.Purple, Size)
            .At(-0.3f, 0);
        row.IconButton("Continue", Icons.Play, menu.ContinueButtonPressed, Ui.Go).Sized(7.9f, Size).At(5.55f, 0)
            .Striped().canBeActivatedByPlayButton = true;

        // Sharing is switched off: the controller keeps both of these hidden.
        menu.uploadButton = row.IconButton("Upload", Icons.Upload, size: Size).At(-11.4f, 0);
        menu.pelkoShareButton = row.IconButton("Share", Icons.Share, size: Size).At(11.4f, 0);
        menu.uploadButton.Owner.IsActive = menu.pelkoShareButton.Owner.IsActive = false;
    }

    static void AddChallengeResult(RectLayout area, MainButtons menu)
    {
        // Sits 6 below the middle of the top edge, or nearer the top left corner once the screen
        // passes the 1.4 limit.
        RectLayout result = area.Group("ChallengeResult").At(Anchor.Top, 0, -6)
            .WhenWiderThan(1.4f, Anchor.TopLeft, 9, -3);
        menu.postGameChallengeUI = result.Owner;
        menu.localChallengePlayerUI = result.PlayerCard("LocalPlayer", -5, 0, 4);
        menu.opponentChallengePlayerUI = result.PlayerCard("Opponent", 5, 0, 4);

        // The opponent's score brings its own name along.
        menu.opponentChallengePlayerUI.usernameText!.Enabled = false;
        result.Literal("Versus", "VS", Ui.TitleText, Palette.Yellow);
        // Switched off last, when all its parts are in place. It stays hidden until something
        // activates menu.postGameChallengeUI.
        result.Owner.IsActive = false;
    }
}
