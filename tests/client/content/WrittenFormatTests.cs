/*
 * Checks the strings that battle results, event bonuses, quest costs, the player info screen and
 * the team header build from numbers and names. A test first calls LoadShippedTexts with a
 * language and the ids of the texts that the formatter looks up, then calls the formatter and
 * compares the result character by character, so full-width and ASCII colons count as different.
 */
using Corvane.Battle;
using Corvane.MasterData;
using Corvane.Options;
using Corvane.Team;
using Corvane.View.Team;
using static Corvane.MasterData.Master_QuestBonus;

namespace Corvane.Tests;

/// <summary>Values that the code sets in a text, each written in the player's own language.</summary>
public sealed class WrittenFormatTests : StoreRig
{
    /// <summary>
    /// A null equipment bonus leaves the second line out, while 0 keeps it as a dash: 10 with null
    /// gives "+10%", 10 with 0 gives two lines. With nothing on either side both cases fall back to
    /// the one dash "―".
    /// </summary>
    [Theory]
    [InlineData(0, null, "―")]
    [InlineData(0, 0, "―")]
    [InlineData(10, null, "+10%")]
    [InlineData(10, 0, "+10%\n<color=#91ffff>-</color>")]
    [InlineData(0, 5, "-\n<color=#91ffff>+5%</color>")]
    public void AnEventBonusHasALineForTheCardAndOneForItsEquipment(int card, int? equipment, string shown)
    {
        LoadShippedTexts(LanguageName.English, TeamTexts.NothingFromMember);
        Assert.Equal(shown, EventBonusItem.FormatBonusText(BONUS_TYPE_DROP_ITEM_NUM_RATE, card, equipment));
    }

    [Theory]
    [InlineData(LanguageName.Japanese, "01：05", "ー\n<color=#91ffff>+5%</color>", "消費AP : 10", "消費AP：10 >> ")]
    [InlineData(LanguageName.English, "01:05", "-\n<color=#91ffff>+5%</color>", "AP cost: 10", "AP cost: 10 >> ")]
    [InlineData(LanguageName.ChineseSimplified, "01:05", "-\n<color=#91ffff>+5%</color>", "消耗AP：10", "消耗AP：10 >> ")]
    public void TheClearTimeTheBonusDashAndTheApCostAreWrittenAsTheLanguageWritesThem(
        string language, string clearTime, string bonus, string cost, string loweredCost)
    {
        LoadShippedTexts(language, ResultTexts.MinutesAndSeconds, TeamTexts.NothingFromMember, MasterTexts.Stamina,
            MasterTexts.StaminaCost, 6600);
        var need = new MasterData.Quest.UseStamina(Json("""{"useValue":10}"""));

        // From 23:59:00 past midnight to 01:00:05, 1 minute and 5 seconds remain beside the whole
        // hours, and the expected text holds just those two parts.
        Assert.Equal(clearTime, BattleResultManager.ClearTime("01/06/2027 23:59:00", "01/07/2027 01:00:05"));
        Assert.Equal(bonus, EventBonusItem.FormatBonusText(BONUS_TYPE_DROP_ITEM_NUM_RATE, 0, 5));
        Assert.Equal(cost, need.ToString());
        // The same object is written again: with an override the old cost moves in front of " >>
        // ". StartsWith leaves what follows the arrow unchecked.
        need.overrideValue = 7;
        Assert.StartsWith(loweredCost, need.ToString());
    }

    [Theory]
    [InlineData(LanguageName.Japanese, "バージョン: 1.0.0\n名前: Rowan")]
    [InlineData(LanguageName.English, "Version: 1.0.0\nName: Rowan")]
    [InlineData(LanguageName.ChineseSimplified, "版本：1.0.0\n名字：Rowan")]
    [InlineData(LanguageName.ChineseTraditional, "版本：1.0.0\n名字：Rowan")]
    public void ThePlayerInfoLinesTakeTheLanguagesColon(string language, string shown)
    {
        LoadShippedTexts(language, 363, 344, 6775);
        // GetText appends to the text it is given, so the first result goes into the second call
        // and comes back as both lines.
        var version = ShowPlayerInfoManager.GetText("", 363, "1.0.0", "\n");
        Assert.Equal(shown, ShowPlayerInfoManager.GetText(version, 344, "Rowan", ""));
    }

    [Theory]
    [InlineData(LanguageName.English, "|LEADER|2nd.|3rd.|4th.|6th.")]
    [InlineData(LanguageName.Japanese, "|リーダー|2人目|3人目|4人目|6人目")]
    [InlineData(LanguageName.ChineseTraditional, "|隊長|第2位|第3位|第4位|第6位")]
    public void ATeamsPlacesAreNamedInThePlayersLanguage(string language, string shown)
    {
        LoadShippedTexts(language, TeamTexts.Leader, TeamTexts.Second, TeamTexts.Third, TeamTexts.Nth);
        // Place 0 has an empty label, hence the leading bar. Places 4 and 6 have no text of their
        // own and share Nth.
        Assert.Equal(shown, string.Join('|', new[] { 0, 1, 2, 3, 4, 6 }.Select(TeamPositionHeaderView.LabelOf)));
    }
}
