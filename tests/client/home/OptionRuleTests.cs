/*
 * Checks the small rules behind the options screens by calling their static methods with plain
 * values. In the theories, one row is one input with its full expected answer, so a changed rule
 * shows up as the row it breaks. Only the held-items test fills a shared table, and the class
 * unloads the tables after each case.
 */
using Corvane.Config;
using Corvane.MasterData;
using Corvane.Movie;
using Corvane.Options;
using Corvane.Presenter;
using Corvane.Engine;

namespace Corvane.Tests;

public sealed class OptionRuleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every case and disposes it afterwards, so rows cached by one
    /// case are gone before the next.
    /// </summary>
    public void Dispose() => MasterTables.UnloadAll();

    /// <summary>
    /// An empty array means the names are accepted. Ten characters pass; eleven in the given name
    /// or nickname, or twelve in the hero name, give one shared refusal, while a missing given name
    /// gives its own.
    /// </summary>
    [Theory]
    [InlineData("", "Rowan", "", "", new int[0])]
    [InlineData("Tenletters", "Tenletters", "Tenletters", "Tenletters", new int[0])]
    [InlineData("", "Elevenchars", "", "", new[] { 122, 125 })]
    [InlineData("", "Rowan", "", "灯火の街の灯し手ロワン君", new[] { 122, 125 })]
    [InlineData("Hedge", "", "", "", new[] { 242, 126 })]
    [InlineData("", "", "Elevenchars", "", new[] { 122, 125 })]
    public void NamesAreAtMostTenLongAndTheGivenNameIsNeeded(
        string surname, string name, string nickname, string hero, int[] refusal) =>
        Assert.Equal(refusal, OptionNameManager.Validate(surname, name, nickname, hero));

    /// <summary>
    /// The rows show the order of the checks: an empty first entry, then an empty second one, then
    /// a difference. Case counts, and so does "ß" against "ss", which some culture-aware
    /// comparisons treat as equal.
    /// </summary>
    [Theory]
    [InlineData("", "", new[] { 246, 233 })]
    [InlineData("moth", "", new[] { 179, 233 })]
    [InlineData("Moth", "moth", new[] { 245, 215, 233 })]
    [InlineData("straße", "strasse", new[] { 245, 215, 233 })]
    [InlineData("moth-proof", "moth-proof", new int[0])]
    public void TransferPasswordsAreTypedTwiceAlike(string first, string second, int[] refusal) =>
        Assert.Equal(refusal, OptionIdPassManager.Check(first, second));

    [Theory]
    [InlineData("", true, false)]
    [InlineData("DEL", true, false)]
    [InlineData("DELX", false, false)]
    [InlineData("delete", false, false)]
    [InlineData("DELETE", true, true)]
    [InlineData("DELETED", false, false)]
    public void TheDeletionWordIsTypedExactly(string typed, bool isBeginning, bool isWord)
    {
        Assert.Equal(isBeginning, OptionAccountDeleteManager.CheckPasswordPartialMatch(typed));
        Assert.Equal(isWord, OptionAccountDeleteManager.CheckPasswordMatch(typed));
    }

    /// <summary>
    /// Both fields must agree: a status of 2 counts only beside a true result, and a missing status
    /// counts as not deleted.
    /// </summary>
    [Theory]
    [InlineData("""{"result": true, "account_status": 2}""", true)]
    [InlineData("""{"result": true, "account_status": 0}""", false)]
    [InlineData("""{"result": true}""", false)]
    [InlineData("""{"result": false, "account_status": 2}""", false)]
    public void OnlyAConfirmedDeletionCounts(string answer, bool deleted) =>
        Assert.Equal(deleted, OptionAccountDeleteManager.IsDeleted(JsonTree.Parse(answer)));

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.2f, 20)]
    [InlineData(0.5f, 50)]
    [InlineData(0.999f, 99)]
    [InlineData(1f, 100)]
    public void AVolumeShowsAsAWholePercentageRoundedDown(float volume, int shown) =>
        Assert.Equal(shown, OptionConfigManager.Percent(volume));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(6, 6)]
    [InlineData(9, 7)]
    public void TheDaysInARowKeepToTheLoginWeek(int days, int shown) =>
        Assert.Equal(shown, ShowPlayerInfoManager.DaysInARowShown(days));

    /// <summary>
    /// Commas and slashes only separate and leave no piece behind. A line break becomes the piece
    /// "x", and "\r\n" must give one such piece, not two.
    /// </summary>
    [Theory]
    [InlineData("12,15/x", new[] { "12", "15", "x" })]
    [InlineData("12\n15", new[] { "12", "x", "15" })]
    [InlineData("12\r\n15", new[] { "12", "x", "15" })]
    public void ANoteListBreaksIntoNumbersAndLineBreaks(string list, string[] pieces) =>
        Assert.Equal(pieces, OptionNoteTextSetter.Pieces(list));

    /// <summary>
    /// The name is judged after percent-decoding: "%2e%2e" becomes ".." and "..%2Fkey" becomes
    /// "../key", so both are refused. An empty result means that the address gives no usable name.
    /// </summary>
    [Theory]
    [InlineData("/cdn/movies/lanterns.webp", "lanterns.webp")]
    [InlineData("/cdn/movies/a%20b.webp", "a b.webp")]
    [InlineData("/cdn/movies/", "")]
    [InlineData("/cdn/movies/..", "")]
    [InlineData("/cdn/movies/%2e%2e", "")]
    [InlineData("/cdn/movies/..%2Fkey", "")]
    [InlineData("/cdn/movies/..%5Ckey", "")]
    public void AMovieIsCachedUnderItsAddressesLastPlainName(string path, string name) =>
        Assert.Equal(name, MoviePlayer.GetFileName(path));

    [Fact]
    public void HeldItemsAreListedByKindRarityWeaponElementAndIdWithoutPityPoints()
    {
        // Among ids 3, 2 and 1 the kind and rarity are equal, so no weapon comes before a weapon,
        // and element decides between 3 and 2. Their ids run downwards, so sorting by id alone
        // would fail.
        Master_Item.Cache(
        [
            new() { isEmpty = false, itemId = 5, type = 2, rarity = 1 },
            new() { isEmpty = false, itemId = 4, type = 2, rarity = 1 },
            new() { isEmpty = false, itemId = 3, type = 1, rarity = 3 },
            new() { isEmpty = false, itemId = 2, type = 1, rarity = 3, element = 1 },
            new() { isEmpty = false, itemId = 1, type = 1, rarity = 3, weaponId = 1 },
            new() { isEmpty = false, itemId = 6, type = CSDEF.ITEM_GACHA_PITY_POINT, rarity = 1 },
            new() { isEmpty = false, itemId = 7, type = 1, rarity = 1 },
        ]);

        // Id 7 is held zero times and id 8 has no row in the table, so both must drop out, as the
        // pity point, id 6, does.
        var held = new[] { 1, 2, 3, 4, 5, 6, 7, 8 }.Select(id => (id, id == 7 ? 0 : 3));

        Assert.Equal([3, 2, 1, 4, 5], OptionItemList.Listed(held));
    }

    [Fact]
    public void MusicRowsAlternateAndTheChosenOneIsBlue()
    {
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.25f), BgmListPopupPresenter.BackgroundOf(0, isSelected: false));
        Assert.Equal(new Color(0, 0, 0, 0.25f), BgmListPopupPresenter.BackgroundOf(1, isSelected: false));
        // Row 2 is even and would otherwise be grey, so this shows that being chosen overrides the
        // stripe.
        Assert.Equal(Color.FromRgb(0x1e41c6).WithAlpha(0.55f), BgmListPopupPresenter.BackgroundOf(2, isSelected: true));
    }
}
