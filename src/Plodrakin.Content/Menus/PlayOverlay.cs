/*
 * Builds the screen canvas that lies over the game during a walk. Buttons and pages go into the
 * safe area, while the spinner goes straight onto the canvas so that its backing covers the whole
 * screen. The tutorial hint is a set of named parts moved by one looping clip, and those names tie
 * AddTutorialHint to TutorialClip. Presses act on Game or MainButtons, so game.mainButtons must be
 * set before Build.
 */
namespace Plodrakin.Content;

/// <summary>
/// What lies over the screen during a walk: the corner buttons, the tutorial hint and the pause page.
/// </summary>
static class PlayOverlay
{
    const float CornerButtonSize = 2.6f;

    public static void Build(Game game)
    {
        MainButtons menu = game.mainButtons;
        RectLayout canvas = game.ScreenCanvas("BlockerCanvas");
        RectLayout area = canvas.SafeArea("SafeArea");

        area.IconButton("Pause", Icons.Pause, () => game.IsPaused = true, size: CornerButtonSize)
            .Cornered(Anchor.TopLeft).Owner.Add<NamedUIElement>();
        area.IconButton("WorldSwitch", Icons.World, menu.ModeSelectButtonPressed, Palette.Teal, CornerButtonSize)
            .Cornered(Anchor.TopRight).Owner.Add<NamedUIElement>();
        AddTutorialHint(area);
        AddPausePage(area, game);
        AddSpinner(canvas);
    }

    /// <summary>In a top corner, but growing from its own middle.</summary>
    static MeshButton Cornered(this MeshButton button, Vector2 corner)
    {
        // Half the button is added because the pivot is moved to its centre. The outer edges then
        // lie Ui.Margin from the corner.
        const float Inset = Ui.Margin + CornerButtonSize / 2;

        // Meant for the two top corners: x runs inward from either side, but y always runs
        // downward.
        button.At(corner, corner.X == 0 ? Inset : -Inset, -Inset).Layout.Pivot = Anchor.Center;
        return button;
    }

    /// <summary>A finger presses and a shoe swings, then the finger lets go and the shoe lands.</summary>
    static void AddTutorialHint(RectLayout area)
    {
        const float Width = 18.4f;
        // Shrinks the inner group and all it holds. The outer group is therefore placed by the
        // scaled width, 18.4 * 0.88 = 16.19.
        const float Scale = 0.88f;

        // Clear of the feet on every shape of screen.
        RectLayout hint = area.Group("Hint").BottomOrRight(Width * Scale, 2.5f).Group("TutorialAnimation");
        hint.Transform.LocalScale = new Vector3(Scale);
        hint.Add(new NamedUIElement { positionalOffsetWhenDissaperaing = new Vector3(0, -4, 0) });
        hint.Panel("Card", Width, 4.4f);

        hint.Picture("Touch", Figure.Ring(0, 0, 0.8f, 0.22f).Extruded(Palette.Yellow, 0, 0.1f).ToMesh("Touch"))
            .At(-7.2f, 0.7f);
        // The clip moves and scales the group, which leaves the icon inside free to keep its own
        // size.
        hint.Group("Finger").Picture("Icon", Icons.Hand, 3);
        // One stone and its mirror image, centred 1.05 to either side. Placed at 6.6 they lie at
        // 5.55 and 7.65, the x positions between which the clip moves the shoe.
        Figure stones = Figure.Tile(1.05f, 0, 1.8f, 0.45f, 0.12f).Mirrored();
        hint.Picture("Stones", stones.Extruded(Palette.Paver, 0, 0.3f).ToMesh("Stones")).At(6.6f, -1.3f);
        hint.Group("Shoe").Picture("Icon", Icons.Shoe, 1.8f);

        // The hold and release texts share the same two places, and the clip shows one pair at a
        // time.
        hint.Text("Hold", "TutorialTextHold", 1.75f, Palette.Yellow).Within(9.4f).At(-0.4f, 0.8f);
        hint.Text("HoldTip", "TutorialTextHoldNotTooMuch", 1.15f).Within(9.4f).At(-0.4f, -1);
        hint.Text("Release", "TutorialText", 1.75f, Palette.Lime).Within(9.4f).At(-0.4f, 0.8f);
        hint.Text("ReleaseTip", "TutorialTextCrack", 1.15f).Within(9.4f).At(-0.4f, -1);
        hint.Add(new AnimationPlayer { Clips = [TutorialClip()], PlayOnEnable = true });
    }

    /// <summary>
    /// Track names must match the children of the hint, and times count from the start of the loop.
    /// Each moving part ends as it began, so the loop restarts without a jump.
    /// </summary>
    static AnimationClip TutorialClip()
    {
        const float Press = 0.25f;
        const float Release = 1.5f;
        const float End = 2.8f;
        Vector3 raised = new(-6.6f, 0.1f, 0);
        Vector3 pressed = new(-6.95f, -0.4f, 0);
        Vector3 behind = new(5.55f, -0.5f, 0);
        Vector3 ahead = new(7.65f, -0.5f, 0);
        Vector3 lift = new(0, 1.2f, 0);
        // Degrees about z, used negative as the shoe lifts off and positive as it comes forward.
        Vector3 toeUp = new(0, 0, 20);

        // The shoe lifts from 0.25 to 0.55, is carried over the far stone by 1.5 and drops onto it
        // by 1.65. It rests there until 2.45, then slides back by 2.8. The finger lets go at 1.5
        // too, when the texts swap, and their keys at 0 swap them back.
        return new AnimationClip("Tutorial") { Loops = true }
            .Position("Finger", (0, raised), (Press, pressed), (Release, pressed), (Release + 0.2f, raised))
            .Scale("Finger", (0, 1), (Press, 0.85f), (Release, 0.85f), (Release + 0.2f, 1))
            .Scale("Touch", (Press - 0.1f, 0), (Press + 0.2f, 1.1f, Ease.OutBack), (Release, 1.3f), (Release + 0.1f, 0))
            .Position("Shoe",
                (Press, behind), (Press + 0.3f, behind + lift), (Release, ahead + lift),
                (Release + 0.15f, ahead, Ease.In), (End - 0.35f, ahead), (End, behind))
            .Rotation("Shoe",
                (Press, Vector3.Zero), (Press + 0.3f, -toeUp), (Release, toeUp), (Release + 0.15f, Vector3.Zero))
            .Active("Hold", (0, true), (Release, false))
            .Active("HoldTip", (0, true), (Release, false))
            .Active("Release", (0, false), (Release, true))
            .Active("ReleaseTip", (0, false), (Release, true));
    }

    static void AddPausePage(RectLayout area, Game game)
    {
        RectLayout page = area.Group("Unpause").At(Anchor.Bottom, 0, 2.7f);
        page.Add(new NamedUIElement { positionalOffsetWhenDissaperaing = new Vector3(0, -5, 0) });
        page.Panel("Card", 18.4f, 4);
        page.Text("Title", "Paused", 2.8f).Bouncing().At(0, 3.9f);

        RectLayout row = page.Row("Buttons", 0.1f);
        row.IconButton("Worlds", Icons.World, game.mainButtons.ModeSelectButtonPressed, Palette.Teal);
        // The toggles find their settings by property name, and nameof makes the compiler catch a
        // rename.
        row.SettingToggle("Sound", Icons.Sound, nameof(Inventory.SFXVolume));
        row.SettingToggle("Music", Icons.Music, nameof(Inventory.MusicVolume));
        // Resume takes the focus when the page appears, so a key or pad press can end the pause.
        row.IconButton("Resume", Icons.Play, () => game.IsPaused = false, Ui.Go).Sized(7.6f, Ui.ButtonHeight).Striped()
            .Owner.Add<StealFocusWhenEnabled>();
    }

    static void AddSpinner(RectLayout canvas)
    {
        RectLayout busy = canvas.AddRect("Processing").Stretch();
        busy.Owner.Add<NamedUIElement>();
        // Made before the icon, which needs it as its darkBacking and is drawn over it.
        Image backing = busy.AddRect("Backing").Stretch().Add(new Image { Color = Palette.Ink });
        busy.Picture("Icon", Icons.Retry, 4).Owner.Add(new ProcessingIcon { speed = -1, darkBacking = backing });
    }
}
