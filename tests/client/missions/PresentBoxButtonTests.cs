/*
 * Checks when the present box lights its two receive buttons. Parse turns a short description into
 * letters, and MessageBoxManager.HasPresentsToReceive judges them twice, with leaveLimited off for
 * the first button and on for the second. The item table and the held card must be set up first,
 * as the answer depends on both.
 */
using Corvane.MasterData;
using Corvane.Present;
using Corvane.Team.Card;
using Letter = Corvane.Present.MessageBoxManager.Message;

namespace Corvane.Tests;

public sealed class PresentBoxButtonTests : StoreRig
{
    public override void Dispose()
    {
        MasterTables.UnloadAll();
        base.Dispose();
    }

    // Each letter is "kind id", with "received" or "deleted" after it for one whose present is out or that is gone.
    // Card 117701 is held at its top, and item 1101 is a material, which the second button leaves.
    [Theory]
    [InlineData("", false, false)]
    [InlineData("none 0", false, false)]
    [InlineData("item 3", true, true)]
    [InlineData("item 3 deleted", false, false)]
    [InlineData("item 1101", true, false)]
    [InlineData("item 1101|item 3", true, true)]
    [InlineData("card 117101", true, true)]
    [InlineData("card 117101 received", false, false)]
    [InlineData("card 117701", false, false)]
    [InlineData("none 0|card 117701|item 1101", true, false)]
    public void TheReceiveButtonsAreLitExactlyWhileALetterHoldsAPresentThatTheyWouldTakeOut(
        string letters, bool all, bool allButMaterials)
    {
        Master_Item.Load($$"""[{"id": 3, "item_kind": 1}, {"id": 1101, "item_kind": {{CSDEF.ITEM_CARDLVUP}}}]""");
        // With its weapon level at the maximum this card can't take another copy, so its letter
        // lights neither button. Card 117101 isn't held and can be received.
        Store.setUser_Card(new UserCard(117701) { IsHave = true, WeaponLv = UserCard.MAX_WEAPON_LV });
        // Removing empty entries turns the empty description into an empty box instead of a letter
        // that Parse couldn't read.
        var box = letters.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(Parse).ToList();

        Assert.Equal(
            (all, allButMaterials),
            (MessageBoxManager.HasPresentsToReceive(box, leaveLimited: false),
                MessageBoxManager.HasPresentsToReceive(box, leaveLimited: true)));
        // A missing box counts as having nothing to receive.
        Assert.False(MessageBoxManager.HasPresentsToReceive(null, leaveLimited: false));
    }

    /// <summary>
    /// The kind is matched to PresentType without regard to case, and "none" gives a letter without
    /// a present. The id is required even then, because it is always parsed.
    /// </summary>
    static Letter Parse(string description)
    {
        var words = description.Split(' ');
        var type = Enum.Parse<Letter.PresentType>(words[0], ignoreCase: true);
        return new Letter
        {
            hasPresent = type != Letter.PresentType.NONE,
            presentType = type,
            presentId = int.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture),
            presentNum = 1,
            isPresentReceived = words.Contains("received"),
            enable = !words.Contains("deleted"),
        };
    }
}
