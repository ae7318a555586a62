/*
 * Turns logins, tutorial steps and cleared main quests into attribution events, using tokens from
 * the client settings. Initialize sends the consent values and the start message once, and then
 * the first login. Event calls end in Track, which drops them until IsInitialized is true or when
 * no token was found. Step and quest numbers pick their token by position through TokenOf.
 */
using System.Text.RegularExpressions;
using Corvane.MasterData;

namespace Corvane;

/// <summary>Install attribution. It sends no event before it has been started with a player's id.</summary>
public static partial class AttributionFacade
{
    public const string SESSION_PARAM_PLAYER_ID = "player_id";

    public static bool IsInitialized { get; private set; }

    public static bool CanTrack => IsInitialized;

    [GeneratedRegex("^quest_main([0-9]+)")]
    static partial Regex MainQuestLabel { get; }

    static ClientSettings Settings => ClientSettings.Current;

    public static void Initialize(long playerId)
    {
        if (IsInitialized)
            return;

        SendGoogleConsentParameters();
        LocalSink.Send("attribution.start", Settings.AttributionAppToken, "production", "info", $"{playerId}");
        // Has to be set before TrackLogin, since Track would drop the event otherwise. Logins
        // tried before the start were dropped, so this sends the first one.
        IsInitialized = true;
        TrackLogin();
    }

    public static void SendGoogleConsentParameters() =>
        LocalSink.Send("attribution.share", "google_dma",
            $"eea={(new EeaChecker().IsUserInEea() ? 1 : 0)}", "ad_personalization=0", "ad_user_data=0");

    public static void SetPlayerId(long playerId) =>
        LocalSink.Send("attribution.parameter", $"{SESSION_PARAM_PLAYER_ID}={playerId}");

    public static void ResetSessionCallbackParameters() => LocalSink.Send("attribution.clearParameters");

    public static void TrackLogin() => Track(Settings.AttributionLoginToken);

    public static void TrackTutorial(int step) => Track(TokenOf(step, Settings.AttributionTutorialTokens));

    public static void TrackMainQuest(int questId)
    {
        if (CanTrack && Master_Quest.Find(questId) is { questType: CSDEF.QUESTTYPE_MAIN } quest)
            Track(MainQuestToken(quest.label));
    }

    /// <summary>A desktop has no tracking consent to ask for.</summary>
    public static Task RequestTrackingAuthorizationAsync() => ShowAppTrackingExplanationPopupAsync();

    /// <inheritdoc cref="RequestTrackingAuthorizationAsync"/>
    public static Task ShowAppTrackingExplanationPopupAsync() => Task.CompletedTask;

    /// <inheritdoc cref="RequestTrackingAuthorizationAsync"/>
    public static void ShowAppTrackingRequestPopup()
    {
    }

    /// <summary>
    /// The label quest_main12_3 gives 12. A label that does not match leaves the group empty, so
    /// the parse fails and the result is null.
    /// </summary>
    internal static string? MainQuestToken(string label) =>
        int.TryParse(MainQuestLabel.Match(label).Groups[1].ValueSpan, out var number)
            ? TokenOf(number, Settings.AttributionQuestTokens)
            : null;

    /// <summary>
    /// Tokens are separated by single spaces and counted from 1: number 2 in "a b c" gives b. A
    /// number of 0 or past the end gives null, and Track then sends nothing.
    /// </summary>
    static string? TokenOf(int number, string tokens) => tokens.Split(' ').ElementAtOrDefault(number - 1);

    static void Track(string? token)
    {
        if (CanTrack && token is not null)
            LocalSink.Send("attribution.event", token);
    }
}
