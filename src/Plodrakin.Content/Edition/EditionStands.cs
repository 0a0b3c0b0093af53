/*
 * Builds and registers two stands for the game world, each a scene object on the World layer with
 * a controlling component and a sign from RoadsideSign. The holiday stand is a character spot and
 * a sign with one button. The event stand adds a camera, a dimming layer and a menu of its own,
 * all handed to PelkoNewWorldEntrance through its fields.
 */
namespace Plodrakin.Content;

/// <summary>The two roadside stands of the switched-off holidays and timed event.</summary>
static class EditionStands
{
    public const string EventStandPath = "Pelko/PelkoNewWorldEntrance";

    public static void Register()
    {
        Assets.Register(EventStandPath, EventStand);
        Assets.Register("Pelko/PelkoHolidayEntrance", HolidayStand);
    }

    static SceneObject EventStand()
    {
        var root = new SceneObject("EventStand") { Layer = Layers.World };
        root.Transform.LocalPosition = new Vector3(-2, 0, 1.5f);
        PelkoNewWorldEntrance stand = root.Add(new PelkoNewWorldEntrance());
        stand.spawnCharacterStandUnder = root.Child("Stand").Transform;
        stand.questAcceptAudio =
            root.Add(new AudioSource { Clip = Sounds.MissionAccept, Group = Sounds.Group(AudioMixerType.UI) });
        stand.worldButton =
            RoadsideSign.Build(root, 3).IconButton("Open", Icons.Gift, stand.WorldButton, Palette.Pink);

        // Stands 6 units out along x and turned by -90 degrees to look back at the stand.
        stand.cameraOverride = root.Child("Camera", new Vector3(6, 2.2f, 0), new Vector3(10, -90, 0));
        // Switched off before the override is added, so that the override does not start on an
        // active object while the stand is being built.
        stand.cameraOverride.IsActive = false;
        stand.cameraOverride.Add(new TemporaryCameraOverride { fov = 50, drag = 0.78f, acceleration = 2.6f });

        RectLayout canvas = root.Transform.ScreenCanvas("Canvas", sortOrder: 1);
        // The negative inset makes the layer reach half a Ui.Span past the canvas on every side,
        // and the -2 puts it behind the menu.
        RectLayout gradients = canvas.AddRect("Gradients").Stretch(-Ui.Span / 2).Raised(-2);
        gradients.Add(new Image { Color = Palette.Ink.WithAlpha(0.35f) });
        // Alpha 0 makes the layer invisible at first; at alpha 1 it dims by the 0.35 of its image.
        stand.gradients = gradients.Add(new CanvasGroup { Alpha = 0 });

        RectLayout menu = canvas.Group("Menu");
        stand.zoomedInMenu = menu.Transform;
        stand.titleText = menu.Text("Title", "EditionEventTitle", Ui.TitleText, Palette.Yellow);
        RectLayout panel = menu.Panel("Target", 17, 5.5f).At(0, -2.4f);
        // Content and reward are literals without a translation key, left for the stand to fill,
        // unlike the fixed title.
        stand.contentText = panel.Literal("Content").Within(16).At(0, 1.1f);
        stand.rewardText = panel.Literal("Reward", color: Palette.Yellow).Within(16).At(0, -1.1f);
        RectLayout buttons = menu.Row("Buttons").At(0, -7.4f);
        buttons.IconButton("Back", Icons.Back, stand.BackButton, Ui.Leave);
        stand.acceptButton = buttons.TextButton("Accept", "EditionWalk", Icons.Play, 9, stand.AcceptButton, Ui.Go);
        return root;
    }

    static SceneObject HolidayStand()
    {
        var root = new SceneObject("HolidayStand") { Layer = Layers.World };
        PelkoHolidayEntrance stand = root.Add(new PelkoHolidayEntrance());
        // Turned by 90 degrees about y, so a character spawned here takes on that facing.
        stand.spawnCharacterUnder = root.Child("Character", eulerAngles: new Vector3(0, 90, 0)).Transform;
        RectLayout sign = RoadsideSign.Build(root, 4.6f);
        stand.button = sign.IconButton("Open", Icons.Calendar, stand.OpenCalendar, Ui.Reward);
        stand.text = sign.Text("Text", "EditionHolidayGifts").At(0, 2.6f);
        return root;
    }
}
