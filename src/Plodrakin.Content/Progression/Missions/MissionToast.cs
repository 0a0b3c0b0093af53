/*
 * Builds the toast card and the MissionDisplay that runs it, and offers MissionText, which the
 * mission stand's overlay uses as well. Build first creates the display with its texts, tick and
 * sounds, then adds what needs the finished object.
 */
namespace Plodrakin.Content;

/// <summary>The card that shows the active mission during a run.</summary>
public static class MissionToast
{
    public static MissionDisplay Build(SceneObject parent)
    {
        RectLayout card =
            parent.Transform.ScreenCanvas("MissionToastCanvas").SafeArea().Panel("MissionToast", 12, 3.8f);

        // Just below the score, which sits lower on a taller screen.
        card.AnchorMin = card.AnchorMax = new Vector2(0, 0.82f);
        // Measured from the anchor on the left edge at 82% of the height, so the card moves with
        // the screen's height.
        card.AnchoredPosition = new Vector2(6.8f, -4.3f);
        card.Picture("Icon", Icons.Tasks, 1.8f).At(-4.4f, 0);

        // The counter shares its place with the wrong-world text below, so the two must not be
        // visible at once.
        RectLayout count = card.Row("Counter", spacing: 0.3f).At(1, -1);
        var toast = card.Add(new MissionDisplay
        {
            toastBody = MissionText(card, 1.2f, 8.9f, 2.1f).At(1, 0.55f),
            counterContainer = count.Owner,
            counterTranslation = TranslationReference.Require("MissionRemaining"),
            preCounter = count.Literal("Before", size: Ui.SmallText, color: Palette.Ice),
            counter = count.Counter("Number", Ui.BodyText),
            postCounter = count.Literal("After", size: Ui.SmallText, color: Palette.Ice),
            wrongWorld = card.Text("WrongWorld", "MissionWrongWorld", Ui.SmallText, Palette.Peach).At(1, -1),
            questTick = card.Picture("Tick", Badge()).At(5.4f, -1.5f).Raised(0.6f).Transform,
            tickSize = 1,
            completedColour = Palette.Lime,
            toastNormalAudio = Source(card, Sounds.MissionToast),
            toastCompleteAudio = Source(card, Sounds.MissionComplete),
        });
        toast.counter.insideColor = Palette.Yellow;
        // Has to follow the display's creation, because the button calls its CancelQuest.
        toast.cancelQuest = card.IconButton("CancelMission", Icons.Trash, toast.CancelQuest, Ui.Leave, 2.4f)
            .At(5.7f, -2).Raised(0.6f);
        return toast;
    }

    /// <summary>A text for a mission's words, which wraps and shrinks to fit its box.</summary>
    public static FontRendererExtended MissionText(RectLayout parent, float size, float width, float height)
    {
        // The box sets the limits: its width is where lines wrap, and its height is what the text
        // shrinks to fit. The words are left to the caller.
        RectLayout box = parent.Group("MissionText", width, height);
        return box.Add(new FontRendererExtended
        {
            fontSize = size,
            useRectTransformAsMaxWidth = box,
            scaleToFitWithinHeight = true,
            verticalSpacingOffset = 3,
            castShadows = false,
        });
    }

    /// <summary>
    /// The green disc is smaller than the dark one but thicker, so it stands out and leaves a dark
    /// rim.
    /// </summary>
    static Mesh Badge() => Model.Of(
        Model.Cylinder(1.65f, 0.1f, Palette.Ink, 20).Turned(90, 0, 0),
        Model.Cylinder(1.5f, 0.2f, Palette.Green, 20).Turned(90, 0, 0),
        Figure.Stroke(0.5f, (-0.75f, 0), (-0.22f, -0.55f), (0.78f, 0.6f)).Extruded(Palette.White, -0.2f, 0))
            .ToMesh("Tick");

    /// <summary>
    /// Each call adds a separate source, so the normal and the complete sound don't share one.
    /// </summary>
    static AudioSource Source(RectLayout holder, AudioClip clip) =>
        holder.Add(new AudioSource { Clip = clip, Group = Sounds.Group(AudioMixerType.UI) });
}
