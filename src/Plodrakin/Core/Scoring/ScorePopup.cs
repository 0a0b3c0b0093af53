/*
 * Drives one popup by sampling three curves at a shared clock: its scale, its height, and its pull
 * towards the score. StartPopup sets the worth, the start and the clock, and has to come before
 * the frame steps mean anything. Advance then does the moving, the paying and the removal.
 */
namespace Plodrakin.Core;

/// <summary>Points that rise from where they were earned and count when they reach the score.</summary>
public sealed class ScorePopup : Component
{
    public Curve scaleCurve = null!;
    public Curve heightCurve = null!;
    public Curve moveTowardsScoreCurve = null!;
    public float timeScale = 1;
    public float heightScale = 5;

    Vector3 startPos;
    float currentTime;
    bool hasAwardedPoints;
    int worth;

    public void StartPopup(Vector3 pos, int points)
    {
        worth = points;
        currentTime = 0;
        hasAwardedPoints = false;
        startPos = Transform.Position = pos;
        Advance(0);
    }

    public void Award()
    {
        // The pull can stay at 1 for many frames, and the end asks once more, so the flag lets
        // each start pay only once.
        if (!hasAwardedPoints)
            Game.Instance.score.score += worth;
        hasAwardedPoints = true;
    }

    protected override void FrameStep() => Advance(Game.unscaledDeltaTime);

    void Advance(float seconds)
    {
        currentTime += timeScale * seconds;
        float pull = moveTowardsScoreCurve.Evaluate(currentTime);
        Vector3 risen = startPos + Vector3.Up * heightScale * heightCurve.Evaluate(currentTime);
        Transform.LocalScale = new Vector3(scaleCurve.Evaluate(currentTime));
        Transform.Position = Calc.Lerp(risen, Game.Instance.score.Transform.Position, pull);

        // Death or the end of the scale curve finishes the popup, and it pays first even if it
        // never reached the score.
        bool isOver = Game.Instance.HasPlayerDied || currentTime > Utils.GetAnimationCurveLength(scaleCurve);
        if (isOver || pull >= 1)
            Award();
        if (isOver)
            Utils.DestroyObject(Owner, true);
    }
}
