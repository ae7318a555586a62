/*
 * Exercises the saved id lists behind favourites and greeting cards. The constructor sets
 * favourites, saves them and waits for the write, so a case starts with a file on disk. The cases
 * then read it through a new SavedIdList, which shares no memory with the manager, after leaving
 * it alone, altering it or locking it.
 */
using System.Text.RegularExpressions;
using Corvane.Card;
using R3;

namespace Corvane.Tests;

public sealed class FavoriteTests : StoreRig
{
    const string Favorites = "/Data/Favs";

    public FavoriteTests()
    {
        // 7 is set twice and must keep its first place without a second entry; 3 is there to be
        // removed again.
        foreach (var id in new[] { 7, 3, 7, 100101, 5 })
            CardFavoriteManager.Instance.SetFavorite(id);

        CardFavoriteManager.Instance.RemoveFavorite(3);
        CardFavoriteManager.Instance.SaveFavorite();
        // Saving goes through a queue, so reading the file without this wait could come too early.
        SaveQueue.WaitUntilWritten();
    }

    [Fact]
    public void FavouritesComeBackInTheOrderTheyWereSet() =>
        Assert.Equal([7, 100101, 5], new SavedIdList(Favorites).Ids);

    [Theory]
    [InlineData("foo", "0")]
    [InlineData("foo", "0011223344556677")]
    [InlineData("bar", "0011223344556677")]
    [InlineData("baz", "0011223344556677")]
    [InlineData("qux", "not hex at all!!")]
    public void AFileThatWasTamperedWithReadsAsEmpty(string key, string value)
    {
        // The dot stops at the line end, so just one field changes. Damage to a single field is
        // enough to make the whole list read as empty.
        FileModule.save(Favorites, Regex.Replace(FileModule.read(Favorites)!, $"{key}:.*", $"{key}:{value}"));

        Assert.Empty(new SavedIdList(Favorites).Ids);
    }

    [Fact]
    public void AFileThatCannotBeReadIsEmptyAndIsNotWrittenOver()
    {
        var list = new SavedIdList(Favorites);
        var path = new FileModule.FilePath(Favorites).FullPath;
        // FileShare.None makes other attempts to open the file fail until this block ends.
        using (new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Empty(list.Ids);
            list.Add(9);
            list.Save();
        }

        // The 9 must be absent: saving the list after a failed read would have replaced three good
        // ids with one.
        Assert.Equal([7, 100101, 5], new SavedIdList(Favorites).Ids);
        Assert.Contains(Logged, line => line.Contains(Favorites, StringComparison.Ordinal));
    }

    [Fact]
    public void GreetingCardsAnnounceTheirChangesAndGoWithTheAccount()
    {
        var greeting = GreetingCardManager.Instance;
        // Removals are turned into negative ids so that one list shows both kinds of event in
        // order.
        using var events =
            greeting.OnSetGreetingCard.Merge(greeting.OnUnsetGreetingCard.Select(id => -id)).ToLiveList();
        greeting.ToggleGreetingCard(4);
        greeting.ToggleGreetingCard(4);
        greeting.SetGreetingCard(6);
        greeting.SetGreetingCard(6);
        greeting.SaveGreetingCards();
        // The second call for 6 changes nothing and announces nothing.
        Assert.Equal([4, -4, 6], events);
        Assert.Equal([6], new SavedIdList("/Data/GreetingCards").Ids);

        Store.ClearData();

        Assert.Empty(new SavedIdList("/Data/GreetingCards").Ids);
    }
}
