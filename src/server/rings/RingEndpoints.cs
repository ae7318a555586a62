/*
 * Serves the forging, giving and returning of rings. Update moves the player's RingStage up one
 * stage at a time, and the last stage yields an unpresented ring; Create spends that ring on a
 * bond between two cards; Return removes the bond for a fee. The state lives on the player, in
 * RingStage, RingBonds and LastRingBondId. The writing methods make their own checks first, then
 * call Trade, and change that state last, so a refusal on the way leaves it as it was.
 */
using System.Globalization;

namespace Corvane.Server;

static class RingEndpoints
{
    public const int ReleaseQuest = 10173;
    public const int ReturnToken = 9;
    public const int RingCrown = 20001;
    public const int MeteorPiece = 20002;
    public const int UnpresentedRing = 20004;
    /// <summary>
    /// The refusal text in EligibleCard spells out this rarity and the limit count below in words,
    /// so the three change together.
    /// </summary>
    const int RequiredRarity = 3;
    const int RequiredLimitCount = 3;
    const int ReturnPrice = 50;
    const int CrownRefund = 3;
    const int MeteorRefund = 1200;

    [Get("/ring/bond/list")]
    public static object List(Call call) =>
        new { ringBonds = call.Player.RingBonds.Select(bond => ToWire(call, bond)) };

    /// <summary>Hands an unpresented ring from one card to a card of another character, who has none yet.</summary>
    [Post("/ring/bond/create")]
    public static object Create(Call call)
    {
        var giverId = call.Params.Int("giver_card_id");
        var receiverId = call.Params.Int("receiver_card_id");
        var designId = call.Params.Int("ring_design_id");
        var backgroundId = call.Params.Int("ring_background_id");
        RequireReleased(call);
        var giver = EligibleCard(call, giverId);
        var receiver = EligibleCard(call, receiverId);
        // The rules compare characters, not cards: two different cards of one character cannot
        // exchange a ring.
        var (giverCharacter, receiverCharacter) = (CharacterOf(call, giver), CharacterOf(call, receiver));
        Refusal.Unless(giverCharacter != receiverCharacter, "A character cannot give a ring to itself.");
        Refusal.Unless(call.Catalog.RingDesigns.Contains(designId), "There is no such ring design.");
        Refusal.Unless(call.Catalog.RingBackgrounds.Contains(backgroundId), "There is no such ring background.");
        // A character can receive one ring at a time but may give several. BondOf and the skill
        // removal in Return rely on there being a single bond for each receiver.
        Refusal.Unless(
            call.Player.RingBonds.All(bond => bond.ReceiverCharacterId != receiverCharacter),
            "That character has already received a ring.");
        Refusal.Unless(call.Player.Count(UnpresentedRing) > 0, "You have no ring to present.");

        call.Trade([new Cost(UnpresentedRing, 1)], []);
        // The bond records the skins that the two cards wear now, and ToWire reports those. The
        // counter goes up before use and Return does not lower it, so the id of a returned ring is
        // not given out again.
        var bond = new RingBond(
            ++call.Player.LastRingBondId,
            giverCharacter,
            giver.Id,
            giver.SkinId,
            receiverCharacter,
            receiver.Id,
            receiver.SkinId,
            designId,
            backgroundId,
            call.Now);
        call.Player.RingBonds.Add(bond);
        return new { ringBond = ToWire(call, bond) };
    }

    /// <summary>
    /// Takes a ring back for a fee, refunds the materials of its stages and strips its ring skills. A refund past the
    /// holding limit waits in the present box, and the answer tells what became of each.
    /// </summary>
    [Post("/ring/bond/return")]
    public static object Return(Call call)
    {
        var bondId = call.Params.Int("ring_bond_id");
        var bond = call.Player.RingBonds.Find(bond => bond.Id == bondId)
            ?? throw new Refusal("You have no such ring.");

        // The amounts are constants, not sums over RingStages, so a change in the stage table does
        // not change the refund.
        Reward[] refund = [Reward.OfItem(MeteorPiece, MeteorRefund), Reward.OfItem(RingCrown, CrownRefund)];
        // The trade comes before the bond is removed, so an exception from it leaves the ring and
        // the teams untouched.
        var placed = call.Trade([new Cost(ReturnToken, ReturnPrice)], refund.Select(Gain.OrStandIn));

        call.Player.RingBonds.Remove(bond);
        // The receiver had only this ring, so a slot holding any card of that character loses its
        // ring skill, in all teams, not just a slot with the card that received it. Slots are
        // replaced by index because a changed slot is a new value made by "with".
        foreach (var team in call.Player.Teams)
        {
            for (var index = 0; index < team.Slots.Length; index++)
            {
                if (team.Slots[index] is { CardId: not 0, RingSkillId: not 0 } slot
                    && call.Catalog.Cards[slot.CardId].CharacterId == bond.ReceiverCharacterId)
                {
                    team.Slots[index] = slot with { RingSkillId = 0 };
                }
            }
        }

        return new { gains = ToldGain.All(placed) };
    }

    [Get("/ring/creation/progress")]
    public static object Progress(Call call) => new { currentStage = call.Player.RingStage };

    /// <summary>
    /// Finishes the next stage with the chosen items, all of which are spent: points past the target are lost. The
    /// last stage makes an unpresented ring and starts the next one afresh.
    /// </summary>
    [Post("/ring/creation/update")]
    public static object Update(Call call)
    {
        // Parsed before the other checks, so a malformed list is refused as a bad parameter
        // whatever the player's progress.
        var chosen = ChosenItems(call);
        var expected = call.Params.Int("expected_stage");
        RequireReleased(call);
        // The client names the stage it believes comes next. With RingStage at 1 only 2 is
        // accepted; if that request is sent again, RingStage is already 2 and the repeat is
        // refused instead of spending the items twice.
        var stage = (expected == call.Player.RingStage + 1 ? call.Catalog.RingStages.GetValueOrDefault(expected) : null)
            ?? throw new Refusal("The ring has moved on to another stage. Please try again.");
        // This has to precede the sum below, whose lookup in Points throws for an item that the
        // stage does not list.
        Refusal.Unless(chosen.Keys.All(stage.Points.ContainsKey), "That item cannot be used at this stage.");
        Refusal.Unless(
            chosen.All(item => item.Value >= 1 && item.Value <= call.Player.Count(item.Key)), "Not enough items.");
        Refusal.Unless(
            stage.Required.All(item => call.Player.Count(item.Item) >= item.N),
            "The stage's own materials are missing.");
        // The product is taken as long because two ints can overflow: 60,000 units at 50,000
        // points make 3,000,000,000. No chosen items give a sum of 0, which passes only where the
        // target is not above 0.
        Refusal.Unless(
            chosen.Sum(item => (long)item.Value * stage.Points[item.Key]) >= stage.NeedPoint,
            "The chosen materials are not worth enough points.");
        // The test takes the stages to be numbered from 1 to Count without a gap.
        var isLast = expected == call.Catalog.RingStages.Count;
        call.Trade(
            [
                .. stage.Required.Select(item => new Cost(item.Item, item.N)),
                .. chosen.Select(item => new Cost(item.Key, item.Value)),
            ],
            isLast ? [Gain.OrRefuse(Reward.OfItem(UnpresentedRing, 1))] : []);
        // RingStage holds the last finished stage, with 0 for none. With three stages, finishing 3
        // sets it to 0, and the next request must expect 1.
        call.Player.RingStage = isLast ? 0 : expected;

        return new { currentStage = call.Player.RingStage };
    }

    /// <summary>The active ring of the character, or null.</summary>
    public static RingBond? BondOf(PlayerState player, int characterId) =>
        player.RingBonds.Find(bond => bond.ReceiverCharacterId == characterId);

    static void RequireReleased(Call call) =>
        Refusal.Unless(call.Player.HasCleared(ReleaseQuest), "Rings are not open to you yet.");

    /// <summary>
    /// Used for the giver and the receiver alike, so both cards must meet the two minimums.
    /// </summary>
    static OwnedCard EligibleCard(Call call, int cardId)
    {
        var card = call.OwnCard(cardId);
        Refusal.Unless(
            call.Catalog.Cards[card.Id].Rarity >= RequiredRarity && card.LimitCount >= RequiredLimitCount,
            "A ring needs cards of three stars or more with three limit breaks.");
        return card;
    }

    static int CharacterOf(Call call, OwnedCard card) => call.Catalog.Cards[card.Id].CharacterId;

    // "id:count" pairs, joined by commas; an item named twice is refused.
    static Dictionary<int, int> ChosenItems(Call call)
    {
        var chosen = new Dictionary<int, int>();
        // Splitting an empty string would yield one empty entry, which fails the pair test, so an
        // empty parameter is taken as no items instead.
        foreach (var entry in call.Params.Raw("items") is "" ? [] : call.Params.Raw("items").Split(','))
        {
            var parts = entry.Split(':');
            // "5:3,7:1" gives 3 of item 5 and 1 of item 7, while "5:3,5:1" fails at TryAdd.
            if (parts.Length != 2 || !Number(parts[0], out var itemId) || !Number(parts[1], out var count)
                || !chosen.TryAdd(itemId, count))
            {
                throw Parameters.Invalid("items");
            }
        }

        return chosen;
    }

    /// <summary>
    /// A sign is allowed but no spaces, and a number too big for an int fails. A count such as -2
    /// therefore parses, and Update refuses it.
    /// </summary>
    static bool Number(string text, out int number) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);

    /// <summary>
    /// isActive is the constant 1 because Return deletes a bond instead of marking it, so a bond in
    /// the list is a current one.
    /// </summary>
    static object ToWire(Call call, RingBond bond) => new
    {
        bond.Id,
        userId = call.Player.Id,
        bond.GiverCharacterId,
        bond.GiverCardId,
        bond.GiverCardSkinId,
        bond.ReceiverCharacterId,
        bond.ReceiverCardId,
        bond.ReceiverCardSkinId,
        bond.RingDesignId,
        bond.RingBackgroundId,
        isActive = 1,
        createdAt = JapanTime.Write(bond.CreatedAt),
    };
}
