/*
 * Builds the sticker editor's menu, its canvas and the animator that decides which parts are
 * visible. Posing leads through Prewarm to Recording on a trigger and then on time alone, while
 * further triggers lead to Saving, Saved and back to Posing. Each state's clip comes from Showing,
 * which finds the parts by path, so the names given to the rects in Build, AddProgress and
 * AddButtons must match the constants and the Switched list.
 */
namespace Plodrakin.Content;

/// <summary>
/// Builds the sticker editor. Its back button is shown in every state, so that it can always be left.
/// </summary>
static class StickerScreen
{
    /// <summary>
    /// Paths start at the safe area, where the animator sits, and go through the rect named
    /// BottomOffset.
    /// </summary>
    const string Record = "BottomOffset/Record";
    const string Hint = "BottomOffset/Hint";
    const string Confirm = "BottomOffset/Confirm";

    /// <summary>
    /// The parts that states switch. The mount and the back button are left out, so no clip here
    /// hides them.
    /// </summary>
    static readonly string[] Switched = [Record, Hint, Confirm, "Ready", "Timer", "Processing", "Playback"];

    public static StickerEditorMenu Build(SceneObject root)
    {
        StickerEditorMenu menu = root.Child("StickerEditorMenu").Add(new StickerEditorMenu
        {
            cameraOffset = new Vector3(0, 0.1f, -1.15f),
            grabbablePoints = GrabbablePoints(),
        });

        RectLayout canvas =
            menu.ViewCanvas("StickerCanvas", PositionInFrontOfCamera.CameraType.StickerEditor, distance: 2);
        canvas.Owner.IsActive = false;
        menu.canvas = canvas.Owner;
        RectLayout area = canvas.SafeArea();
        area.Picture("Mount", Mount());
        // The picture is 0.6 smaller than the window in the mount, which leaves a margin of 0.3 on
        // each side.
        menu.playbackTexture = area.Group("Playback", Ui.Span - 1, Ui.Span - 1).Add(new Image());
        AddProgress(menu, area);
        AddButtons(menu, area);
        // Added once the switched parts exist. Graph reads the menu's recording times now, so the
        // states keep the values the menu has at this point.
        menu.animator = area.Add(new Animator { Graph = Graph(menu), UsesUnscaledTime = true });
        return menu;
    }

    // A card with a window in it: what shows through is the sticker.
    static Mesh Mount()
    {
        // Both the hole in the card and the blue border are cut with this one figure, so their
        // edges coincide. The border is the window grown by 0.35 with the window taken out, and
        // its depth ends at 1, where the card's begins.
        Figure window = Figure.Tile(0, 0, Ui.Span - 0.4f, Ui.Span - 0.4f, 2);
        Model card = (Figure.Tile(0, 0, 120, 120) - window).Extruded(Palette.Sky, 1, 1.01f);
        return (card + (window.Grown(0.35f) - window).Extruded(Palette.Blue, 0.95f, 1)).ToMesh(nameof(Mount));
    }

    // A body's own z axis is its up.
    static StickerEditorMenu.GrabbablePoint[] GrabbablePoints() =>
    [
        new("Head", new Vector3(0.5f, 0.5f, 0.7f)),
        new("Belly", new Vector3(0.5f)),
        new("ForearmL", new Vector3(0.5f, 0.5f, 0.1f)),
        new("ForearmR", new Vector3(0.5f, 0.5f, 0.1f)),
        new("ShinL", new Vector3(0.5f, 0.5f, 0.9f)),
        new("ShinR", new Vector3(0.5f, 0.5f, 0.9f)),
    ];

    static void AddProgress(StickerEditorMenu menu, RectLayout area)
    {
        area.Text("Ready", "Sticker_GetReady", Ui.TitleText, Palette.Yellow).Bouncing().At(Anchor.Top, 0, -2);
        area.Text("Processing", "Sticker_Processing", Ui.TitleText).Bouncing();
        RectLayout timer = area.Group("Timer", 3.6f, 3.6f).At(Anchor.TopRight, -1, -1);
        // The corner radius is half of the 3.6 side, which makes the square image a circle.
        menu.radialCountdown =
            timer.Add(new Image { Color = Palette.Red, CornerRadius = 1.8f, Fill = FillMethod.Radial });
        menu.countdown = timer.Counter("Seconds").Raised(0.3f);
    }

    static void AddButtons(StickerEditorMenu menu, RectLayout area)
    {
        RectLayout bottom = menu.buttonCanvasOffset = area.AddRect("BottomOffset").Stretch();
        bottom.BackButton(menu.BackPressed);
        bottom.Text("Hint", "Sticker_Hint").At(Anchor.Top, 0, -1.6f);
        bottom.IconButton("Record", Icons.Video, menu.StartRecording, Palette.Red)
            .Sized(5, Ui.ButtonHeight).At(Anchor.BottomRight, -Ui.Margin, Ui.Margin);

        // Discard and Keep share a group so that one path switches both. The group has the same
        // corner as Record, which works because Posing shows only Record and Saved only Confirm.
        RectLayout confirm = bottom.Group("Confirm", 7, Ui.ButtonHeight).At(Anchor.BottomRight, -Ui.Margin, Ui.Margin);
        confirm.IconButton("Discard", Icons.Trash, () => menu.ConfirmRecording(accept: false), Ui.Leave)
            .At(Anchor.Left);
        confirm.IconButton("Keep", Icons.Tick, () => menu.ConfirmRecording(accept: true), Ui.Go).At(Anchor.Right);
    }

    // When no frames were captured nothing is saved, so a recording leads back to posing unless processing begins.
    static AnimatorGraph Graph(StickerEditorMenu menu) => new AnimatorGraph()
        .State(
            Showing("Posing", Record, Hint),
            Showing("Prewarm", "Ready").Lasting(menu.recordPrewarmTime).Sound(0, Sounds.CountDown),
            Showing("Recording", "Timer").Sound(0, Sounds.Go).Sound(menu.recordTime, Sounds.Shutter),
            Showing("Saving", "Processing", "Playback"),
            Showing("Saved", Confirm, "Playback"))
        .OnTrigger(AnimatorGraph.AnyState, "StartMakeSticker", "Prewarm")
        .AtEnd("Prewarm", "Recording")
        .OnTrigger(AnimatorGraph.AnyState, "Processing", "Saving")
        .OnTrigger(AnimatorGraph.AnyState, "StickerComplete", "Saved")
        .OnTrigger(AnimatorGraph.AnyState, "StickerClose", "Posing")
        .AtEnd("Recording", "Posing");

    /// <summary>
    /// Each clip sets all seven paths at time 0, to on or off, so a state looks the same whichever
    /// state came before. For Recording, Timer is on and the other six are off. A path missing from
    /// Switched is ignored, so a new part must be added there too.
    /// </summary>
    static AnimationClip Showing(string state, params string[] shown) =>
        Switched.Aggregate(new AnimationClip(state), (clip, path) => clip.Active(path, (0, shown.Contains(path))));
}
