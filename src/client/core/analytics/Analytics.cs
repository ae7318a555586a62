/*
 * Sends screen, login, tutorial and quest reports to LocalSink, to AttributionFacade or to both.
 * The public report methods run their work inside Guard, which catches what it throws and passes
 * it to PrintException. SetPlayerId has to run before attribution events can go out, while the
 * plain analytics events do not depend on it.
 */
namespace Corvane;

/// <summary>Reports moments of play. A report that fails is logged, and never disturbs the game.</summary>
public static class Analytics
{
    public static void SetActivityWindow(string windowName, string screenClass) =>
        Guard(() => SendEvent("screen_view", $"screen_name={windowName}", $"screen_class={screenClass}"));

    public static void LogLogin() => Guard(() =>
    {
        // Does nothing until SetPlayerId has started attribution, but the login event below is
        // still sent.
        AttributionFacade.TrackLogin();
        SendEvent("login");
    });

    public static void LogBeginTutorial() => LogEvent("tutorial_begin");

    public static void LogCompleteTutorial() => LogEvent("tutorial_complete");

    public static void LogTutorial(int progress) => Guard(() => AttributionFacade.TrackTutorial(progress));

    public static void LogQuestClear(int questId) => Guard(() => AttributionFacade.TrackMainQuest(questId));

    public static void LogEvent(string name) => Guard(() => SendEvent(name));

    public static void LogEvent(string name, string parameter, string value) =>
        Guard(() => SendEvent(name, $"{parameter}={value}"));

    /// <summary>The first call of a run also starts attribution.</summary>
    public static void SetPlayerId(long playerId) => Guard(() =>
    {
        // The id is set as a parameter before the start, because Initialize sends a login event
        // straight away.
        AttributionFacade.SetPlayerId(playerId);
        AttributionFacade.Initialize(playerId);
        LocalSink.Send("analytics.user", $"{playerId}");
    });

    public static void ResetSessionData() => Guard(AttributionFacade.ResetSessionCallbackParameters);

    public static void PrintException(Exception error)
    {
        Log.Error($"message: {error.Message}");
        Log.Error("stack trace: ");
        Log.Error(error.StackTrace ?? "");
    }

    static void SendEvent(params string[] nameAndParameters) => LocalSink.Send("analytics.event", nameAndParameters);

    static void Guard(Action report)
    {
        try
        {
            report();
        }
        catch (Exception error)
        {
            // Ends the failed report here, so steps after the throwing one in the same report are
            // skipped.
            PrintException(error);
        }
    }
}
