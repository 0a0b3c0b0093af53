/*
 * Answers the play-time calls from scripted settings, through the queue and not inside the call.
 * Initialise stores the callbacks for notices and disconnections, and the first accepted online
 * report schedules the scripted messages that reach them.
 */
using Outcome = Plodrakin.Platform.ScriptedAnswers.CheckOutcome;

namespace Plodrakin.Platform;

/// <summary>
/// Asks for no identity and sets no limits: everyone is a guest, unless the settings script otherwise.
/// </summary>
sealed class LocalPlayTimeService(ServicesSettings settings, AnswerQueue answers) : IPlayTimeService
{
    Action<PlayTimeAction, int, string, string>? onNotice;
    Action<string, string>? onDisconnected;
    bool hasBeenOnline;

    public bool IsGuest { get; private set; } = true;

    public void Initialise(
        Action<bool, string> initialised,
        Action<PlayTimeAction, int, string, string> notice,
        Action<string, string> disconnected)
    {
        (onNotice, onDisconnected) = (notice, disconnected);
        answers.Post(() => initialised(true, "local"));
    }

    public void VerifyCertification(string accountId, Action<PlayTimeAction> answer) => answers.Post(() =>
    {
        // Certified alone clears IsGuest, while Guest resumes the game as well. Failed ends it and
        // leaves the player a guest.
        Outcome outcome = settings.Answers.Next(settings.Answers.RealNameCheck, Outcome.Guest);
        IsGuest = outcome != Outcome.Certified;
        answer(outcome == Outcome.Failed ? PlayTimeAction.EndGame : PlayTimeAction.ResumeGame);
    });

    public void ReportOnline(Action<bool, string> answer) => answers.Post(() =>
    {
        bool accepted = settings.Answers.Next(settings.Answers.Online, true);
        // A refused report schedules nothing, so a later accepted one still can; further accepted
        // reports do not queue the messages again.
        if (accepted && !hasBeenOnline)
            ScheduleMessages();
        answer(accepted, "local");
    });

    public void ReportOffline(Action<bool, string> answer) =>
        answers.Post(() => answer(settings.Answers.Next(settings.Answers.Offline, true), "local"));

    void ScheduleMessages()
    {
        hasBeenOnline = true;
        foreach (ScriptedNotice notice in settings.Notices)
        {
            // The delay runs from the delivery of the accepted report, not from Initialise: 60
            // means 60 unscaled seconds after it.
            answers.Post(
                () => onNotice?.Invoke(notice.Action, notice.Code, notice.Title, notice.Content), notice.AfterSeconds);
        }
        foreach (ScriptedNotice loss in settings.Disconnections)
            answers.Post(() => onDisconnected?.Invoke(loss.Title, loss.Content), loss.AfterSeconds);
    }
}
