namespace Corvane.Journeys;

/// <summary>
/// Walks every screen of the road that is built, failing on a label in another language than the player's, on
/// full-width punctuation in English, and on question marks in place of a value. A class to a language, so that
/// they run side by side.
/// </summary>
public abstract class WordingJourneys(string language)
{
    const string Rowan = "Card117101";

    readonly LaunchOptions options = new() { Language = language, ChecksLanguage = true };

    [Journey]
    public async Task ANewcomerReadsTheirOwnLanguageThroughTheTutorialAndTheNextQuest()
    {
        await using var player = await Player.Launch(Accounts.New, options);
        var pilot = new Autopilot(player);
        await pilot.PlayTutorial();
        await pilot.ClearQuest(10003);
        await player.Tap("TeamButton", "EditTeam");
        await pilot.GoHome();
    }

    [Journey]
    public async Task AVeteranReadsTheirOwnLanguageOnEveryScreenOfTheRoad()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran, options);
        var pilot = new Autopilot(player);
        await player.Tap("Transfer", "TransferStart");
        await player.Tap("Popup/Button", "Back");
        await player.LogIn();

        await player.OpenMap();
        await player.Tap("Region24", "QuestSelect/Back", "Region1", "Quest20001/Name");
        await pilot.GoHome();
        await player.Tap("MapSelectButton", "MapButton#2", "MapHelp", "WebView/Close", "MapBack");

        await player.Tap("TeamButton", "EditTeam");
        await pilot.GoHome();
        foreach (var kind in new[] { "LevelUp", "SkillUp" })
        {
            await player.Tap("TeamButton", kind, Rowan, "AutoSelect");
            await player.Wait(1);
            await pilot.GoHome();
        }

        await player.Tap("TeamButton", "LimitBreak", Rowan);
        await player.Wait(1);
        await pilot.GoHome();

        await player.Tap("GachaButton", "GachaCell#3", "DrawTen", "Cancel");
        await pilot.GoHome();

        await player.OpenMap();
        await player.Tap("Region1", "Quest20001/Enter", "SupportSelect/Comrade", "EventBonus");
        await player.Wait(1);
        await player.Tap("Close", "SetOut");
        await player.WaitFor("YourMove");
        await player.Tap("MemberStatus#1", "Back");
        await pilot.GoHome();
    }

    public class Japanese() : WordingJourneys("ja");

    public class English() : WordingJourneys("en");

    public class SimplifiedChinese() : WordingJourneys("zh-cn");

    public class TraditionalChinese() : WordingJourneys("zh-tw");
}
