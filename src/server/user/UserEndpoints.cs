/*
 * Shows the player's status and belongings, sets a card's skin and face, and spends items to
 * restore stamina. The listings only reshape the player's state for the wire. The two ways of
 * using an item both work out the points for one item, pay through Trade and then restore the
 * points times the count; one has a fixed set of AP items, the other reads the effects from the
 * item table.
 */
namespace Corvane.Server;

static class UserEndpoints
{
    const int SmallPotionAp = 10;

    [Get("/user/status")]
    public static object Status(Call call)
    {
        // With a player_id the answer is that other player's description with the id merged in,
        // and none of the caller's own figures.
        if (call.Params.Has("player_id"))
        {
            var other = OtherPlayers.Require(call, call.Params.Int("player_id"));
            return Wire.Merge(new { playerId = other.Id }, OtherPlayers.Describe(call, other));
        }

        var player = call.Player;
        // The rank rises only once the experience exceeds the maximum, so nextRankUpExp can be 0
        // without a rise: at 100 of 100 it shows 0, and one more point is needed.
        return new
        {
            playerId = player.Id,
            playerName = player.Identity.Name,
            playerFirstName = player.Identity.Surname,
            playerNickname = player.Identity.Nickname,
            theHeroName = player.Identity.HeroName,
            player.Identity.Gender,
            player.Identity.BodyType,
            player.Identity.VoiceId,
            player.Rank,
            player.RankExp,
            nextRankUpExp = call.Catalog.Ranks[player.Rank].RankExpMax - player.RankExp,
            player.GuildExp,
            hasGuild = player.HasGuild(),
            stamina = call.Ap.ToWire(),
            dungeonStamina = call.Dp.ToWire(),
        };
    }

    [Get("/user/characterList")]
    public static object Characters(Call call) => new
    {
        characters = call.Player.Characters.Select(entry => new
        {
            characterId = entry.Key,
            isHaving = true,
            loveCharacterId = entry.Value.LoverId,
            entry.Value.HpPlus,
            entry.Value.AtkPlus,
        }),
    };

    [Get("/user/cardList")]
    public static object Cards(Call call) => new
    {
        cards = from card in call.Player.Cards.Values
                let character = call.CharacterOf(call.Player, card.Id)
                select new
                {
                    // HP and attack bonuses and the community tag come from the card's character,
                    // so they are read through CharacterOf and not from the card.
                    cardId = card.Id,
                    card.Lv,
                    card.Exp,
                    card.WeaponLv,
                    card.SkillLv,
                    limitBreakLv = card.LimitCount,
                    character.HpPlus,
                    character.AtkPlus,
                    card.LvPlus,
                    card.SkillPlus,
                    card.SkinId,
                    card.FaceId,
                    card.SkillEvolution,
                    community = CommunityEndpoints.ToWire(call, call.Player, character.TagId),
                },
    };

    [Get("/user/itemList")]
    public static object Items(Call call) =>
        new { items = call.Player.Items.Select(entry => new { id = entry.Key, num = entry.Value }) };

    [Get("/equip/list")]
    public static object Equips(Call call) =>
        new { count = call.Player.Equips.Count, equips = call.Player.Equips.Values.Select(equip => equip.ToWire()) };

    [Post("/user/cardSkin")]
    public static void SetSkin(Call call)
    {
        var card = call.OwnCard(call.Params.Int("card_id"));
        var row = call.Catalog.Cards[card.Id];
        card.SkinId = call.Params.Int("skin_id", 0, row.BodySkinN);
        // The highest face is 25, the distance from 'a' to 'z', which allows 26 faces counting 0.
        card.FaceId = call.Params.Int("face_id", 0, 'z' - 'a');

        // Face 0 is what every change of skin sends, whatever the table says of it.
        var conditions = row.CardFaceCondition.Where(face => face.SkinId == card.SkinId && face.FaceId == card.FaceId);
        // A face with no condition row for this skin passes, because All is true for an empty
        // sequence. Where several rows match, each must be met.
        Refusal.Unless(card.FaceId == 0 || conditions.All(face => face.IsMetBy(call.Player)), "That face is locked.");
    }

    [Post("/user/useRepairItem")]
    public static object UseRepairItem(Call call)
    {
        var itemId = call.Params.Int("item_id");
        var count = call.Params.Int("num", 1);
        // These are the points for one item, and half a bar rounds up: a maximum of 15 gives 8.
        // They are held as a long so that multiplying by the count is done in 64 bits.
        long points = itemId switch
        {
            ItemIds.PaidStone or ItemIds.FreeStone or ItemIds.FullApPotion => call.Ap.Max,
            ItemIds.HalfApPotion => (call.Ap.Max + 1) / 2,
            ItemIds.SmallApPotion => SmallPotionAp,
            _ => throw new Refusal("That item does not restore AP."),
        };
        // Payment comes first, so a trade that throws leaves the AP as it was.
        call.Trade([new Cost(itemId, count)], []);
        call.Ap.Restore(points * count);
        return new { ap = call.Ap.Value };
    }

    [Get("/item/use")]
    public static void UseItem(Call call)
    {
        var item = call.Catalog.Items.GetValueOrDefault(call.Params.Int("item_id"));
        var count = call.Params.Int("value", 1);
        var effects = item?.UsedEffects.Where(effect => effect.Type == "RepairStamina").ToArray();
        // The list pattern needs at least one stamina effect and also fails on null, so an unknown
        // item and one without such an effect get the same refusal.
        Refusal.Unless(item is not null && effects is [_, ..], "That item cannot be used.");

        // The items are paid for once, before the loop, however many effects they have; each
        // effect then applies in full for the whole count.
        call.Trade([new Cost(item.Id, count)], []);
        foreach (var (_, repair) in effects)
        {
            var stamina = new Stamina(call, repair.Type);
            // A percentage rounds up to the next whole point: 50 percent of 15 is (750 + 99) /
            // 100, which gives 8. A plain value is taken as it stands.
            long points = repair.IsPercent ? (stamina.Max * repair.Value + 99) / 100 : repair.Value;
            stamina.Restore(points * count);
        }
    }
}
