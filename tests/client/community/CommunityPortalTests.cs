/*
 * Checks the small calculations behind the community list, the skill screen and the diagram's
 * argument string. Each is a static method called directly, so no rig, store or scene is needed.
 */
using Corvane.Community.Portal.CommunityList;
using Corvane.Community.Portal.CommunitySkill;
using Corvane.Presenter.CommunityDiagram;

namespace Corvane.Tests;

public sealed class CommunityPortalTests
{
    /// <summary>
    /// Level 11 lies beyond the last banner and falls back to the one for level 0.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(1, "2")]
    [InlineData(2, "3")]
    [InlineData(9, "3")]
    [InlineData(10, "4")]
    [InlineData(11, "1")]
    public void AnEffectsBannerFollowsItsLevel(int level, string banner) =>
        Assert.Equal("ui/community/community_skill_banner_" + banner, CommunitySkillCellView.BannerOf(level));

    /// <summary>
    /// Half-width and full-width percent signs both count, and the sign has to follow the brace
    /// directly: in "+{0}~{1}％" only {1} is coloured.
    /// </summary>
    [Theory]
    [InlineData("ATK+{0}％", "ATK+<color=yellow>{0}％</color>")]
    [InlineData("+{0}~{1}％", "+{0}~<color=yellow>{1}％</color>")]
    [InlineData("ATK +{0}% and {1} more", "ATK +<color=yellow>{0}%</color> and {1} more")]
    [InlineData("CP+{0}", "CP+{0}")]
    [InlineData("{10}％", "{10}％")]
    public void OnlyAOneDigitPlaceholderBeforeAPercentSignIsHighlighted(string text, string highlighted) =>
        Assert.Equal(highlighted, CommunitySkillUpgradePopup.HighLightEffectValueText(text));

    /// <summary>
    /// Three is the limit for switching on only; with three on, an effect that is on can still be
    /// switched off.
    /// </summary>
    [Theory]
    [InlineData(false, 2, true)]
    [InlineData(false, 3, false)]
    [InlineData(true, 3, true)]
    public void AFourthEffectCannotBeSwitchedOn(bool isOn, int countOn, bool switches) =>
        Assert.Equal(switches, CommunitySkillPresenter.CanSwitch(isOn, countOn));

    /// <summary>
    /// A partly filled row counts as a row, so 7 communities need 3.
    /// </summary>
    [Theory]
    [InlineData(7, 3)]
    [InlineData(6, 2)]
    [InlineData(0, 0)]
    public void TheListHasARowForEachThreeCommunities(int communities, int rows) =>
        Assert.Equal(rows, CommunityListPresenter.RowsFor(communities, 3));

    [Fact]
    public void TheDiagramsArgumentsAreReadByKey()
    {
        var args = CommunityDiagramUriHelper.ParseArgStr("communityTagId/12/cardId/3051/other/1");
        Assert.Equal((12, 3051), (args.CommunityTagId, args.CardId));
        // Keys are matched by case, so "CardId" is ignored and the card stays null. A value that
        // is no number gives 0 instead of an error.
        Assert.Null(CommunityDiagramUriHelper.ParseArgStr("communityTagId/12/CardId/5").CardId);
        Assert.Equal(0, CommunityDiagramUriHelper.ParseArgStr("communityTagId/x").CommunityTagId);
        var blank = Assert.Throws<ArgumentNullException>(() => CommunityDiagramUriHelper.ParseArgStr(" "));
        Assert.Equal("argStr", blank.ParamName);
        // Keys and values come in pairs, so a key without a value throws. Assert.Throws wants the
        // exact type, so the ArgumentNullException of a blank string would not pass here.
        Assert.Throws<ArgumentException>(() => CommunityDiagramUriHelper.ParseArgStr("communityTagId/12/cardId"));
    }
}
