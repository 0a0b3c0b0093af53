/*
 * Weighs whether a run is worth sharing, and moves the share panel in and out. ConsiderSharePanel
 * draws the chance of a review request and sets shouldShowUploadCanvas, which it leaves false
 * while uploadButtonReplacement is Disabled. RequestReviewOnArrival spends the drawn request when
 * the camera arrives. UpdateSharePanel moves uploadCanvasInAmount by the frame time, and
 * SwingSharePanel turns that amount into a place and a size.
 */
namespace Plodrakin.Menus;

// The panel that would offer a clip of a good run. Uploading is switched off, so all it leads to is a review request.
public sealed partial class MainButtons
{
    const float SharePanelSpeed = 4;

    public RectLayout? uploadCanvas;
    public Curve uploadCanvasArcAmountCurve = null!;
    public float uploadCanvasInAmount;

    bool requestReviewWhenCameraIsOnMenu;

    public enum UploadButtonReplacementType
    {
        Upload,
        Achievements,
        Settings,
        Disabled,
    }

    public static UploadButtonReplacementType uploadButtonReplacement => UploadButtonReplacementType.Disabled;

    public static bool ReplaceUploadWithAchievements => uploadButtonReplacement != UploadButtonReplacementType.Upload;

    public bool shouldShowUploadCanvas { get; set; }

    public bool isUploadCanvasFullyUp => shouldShowUploadCanvas && uploadCanvasInAmount >= 1;

    void ConsiderSharePanel()
    {
        if (!IsFreeForAnotherOffer || !IsRecordingClip || DebugOptions.NoEndGameButtons || !IsRunWorthSharing())
            return;

        requestReviewWhenCameraIsOnMenu = Utils.RandomBool(0.4f);
        shouldShowUploadCanvas = !ReplaceUploadWithAchievements;
    }

    /// <summary>A new best is worth it every few games; after a long drought, ever lower scores are too.</summary>
    static bool IsRunWorthSharing()
    {
        const int Drought = 40;

        int games = Saved.GamesSinceShowedUploadCanvas.Value;
        // The floor of 50 keeps the range below from collapsing when the best score is still 0.
        int best = Math.Max(50, Saved.BestScore.Value);
        // An example of the second case: with a best of 200 and 60 games, the score plus 20 must
        // pass 150, so 131 is enough.
        return (game.score.isNewBest && games >= 6) ||
            (games > Drought && Calc.InverseLerp(0, best, game.score.score + games - Drought) > 0.75f);
    }

    void MakeWayForSharePanel()
    {
        // UpdateSharePanel holds the panel down until this amount is under 0.1.
        specialButtonsInAmount = 0;
        delayBottomButtons = true;
        gameplayRecorder?.Save();
    }

    void RequestReviewOnArrival(float arrival)
    {
        if (arrival <= 0.9f || !requestReviewWhenCameraIsOnMenu)
            return;

        // Cleared before asking, so one draw leads to one request at most.
        requestReviewWhenCameraIsOnMenu = false;
        StoreReviewPrompt.RequestReview();
    }

    void UpdateSharePanel()
    {
        bool isRising = shouldShowUploadCanvas && specialButtonsInAmount < 0.1f && !IsRecordingClip;
        uploadCanvasInAmount =
            Calc.MoveTowards(uploadCanvasInAmount, isRising ? 1 : 0, SharePanelSpeed * Game.unscaledDeltaTime);
        uploadButton.flashInvertColours = shouldShowUploadCanvas;
        if (uploadCanvas is null)
            return;

        SwingSharePanel(uploadCanvas, uploadCanvasInAmount);
        if (uploadCanvasInAmount > 0.9f)
            Report(PelkoCurrentAnalytics.PelkoStats_Share, "Show");
    }

    /// <summary>Swings the panel along a quarter circle, from the upload button to the top of the screen.</summary>
    void SwingSharePanel(RectLayout panel, float amount)
    {
        var halfSize = new Vector2(5, 5.375f);
        var from = new Vector2(-4, 1.5f);
        // With the anchor at the top, this leaves the panel's upper edge 0.5 below it on a wide
        // screen and 3 on others.
        var to = new Vector2(0, -halfSize.Y - (Game.aspectRatio > 1.5f ? 0.5f : 3));

        float angle = uploadCanvasArcAmountCurve.Evaluate(amount) * MathF.PI / 2;
        // At angle 0 this is (0, 0) and at a right angle (1, 1). Sideways movement starts slowly
        // and upward movement fast, which bends the path.
        var along = new Vector2(1 - MathF.Cos(angle), MathF.Sin(angle));
        Vector2 centre = from + (to - from) * along;
        panel.AnchorMin = panel.AnchorMax = new Vector2(0.5f, along.Y);
        panel.SetOffsets(centre - halfSize, centre + halfSize);
        panel.Transform.LocalScale = GetScaleForInAmount(amount).WithZ(amount);
        panel.Owner.IsActive = amount > 0;
    }
}
