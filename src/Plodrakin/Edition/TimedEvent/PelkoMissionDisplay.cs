/*
 * Splits one translated sentence around its {0} so that a rolling counter can stand between the
 * halves, then copies the current step count into it after each frame and hides all three parts
 * while isShowDownTimer holds.
 */
namespace Plodrakin.Edition;

/// <summary>Shows the steps left in the timed event, with a rolling counter set into the sentence.</summary>
public sealed class PelkoMissionDisplay : Component
{
    public FontRenderer toastBody = null!;
    public FontRenderer preCounter = null!;
    public FontRenderer postCounter = null!;
    public NumericCounter counter = null!;
    public TranslationReference counterTranslation = new();

    protected override void StartUp()
    {
        // The limit of 2 leaves any later {0} in the second half; without a {0} there is one
        // element, and postCounter is emptied.
        string[] around = counterTranslation.Translation.Split("{0}", 2);
        preCounter.SetActualText(around[0]);
        postCounter.SetActualText(around.Length > 1 ? around[1] : "");
        toastBody.Owner.IsActive = false;
    }

    protected override void AfterFrame()
    {
        bool countsSteps = !PelkoActivityControl.Instance.isShowDownTimer();
        counter.Owner.IsActive = preCounter.Owner.IsActive = postCounter.Owner.IsActive = countsSteps;
        counter.desiredValue = PelkoActivityControl.Instance.getCurrentStepCount();
    }
}
