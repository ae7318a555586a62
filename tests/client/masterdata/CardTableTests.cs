/*
 * Checks how card rows are turned into picture names, placements, voice file names and quest bonus
 * matches. The naming tests build a card in place, while the others load small JSON tables, since
 * the answer there depends on rows that refer to each other by id. Expected values are complete
 * names or positions, so a changed suffix or a changed order of precedence fails a row.
 */
using Corvane.MasterData;

namespace Corvane.Tests.Tables;

public class CardTableTests : GameRig
{
    /// <summary>
    /// A face becomes a letter counted from "a": 1 gives "b" and 2 gives "c", while 0 and 26, which
    /// is past "z", add nothing. Character 1 alone gets a body type here. The last row has it in
    /// the standing picture but not in the icon, so one name cannot be derived from the other by
    /// swapping the prefix.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0, 0, "fg_abcc", "icon_abcc")]
    [InlineData(2, 0, 1, 0, "fg_abc_skin1", "icon_abc_skin1")]
    [InlineData(2, 26, 0, 0, "fg_abc", "icon_abc")]
    [InlineData(2, 1, 0, 3, "fg_abcb", "icon_abcb")]
    [InlineData(1, 1, 2, 5, "fg_abcb_skin2_bodytype5", "icon_abcb_skin2_bodytype5")]
    [InlineData(1, 0, 0, 6, "fg_abc_bodytype6", "icon_abc")]
    public void OnlyThePlayersPicturesHaveABodyType(int chara, int face, int skin, int body, string stand, string icon)
    {
        var card = new Master_Card { charaId = chara, filename = "abc" };

        Assert.Equal(stand, card.GetCharacterImageName(face, skin, body));
        Assert.Equal(icon, card.GetIconImageName(face, skin, body));
    }

    /// <summary>
    /// Face 4 is asked for in both rows: rarity 3 gets its letter "e", but rarity 2 is held to "b".
    /// </summary>
    [Theory]
    [InlineData(2, "icon_abcb")]
    [InlineData(3, "icon_abce")]
    public void ACommonAllyWearsItsSecondFace(int rarity, string icon) =>
        Assert.Equal(icon, new Master_Card { rarity = rarity, filename = "abc" }.GetIconImageNameFriendly(4, 0));

    [Theory]
    [InlineData(1, 0, CharacterImageViewKind.TeamEdit, 20)]
    [InlineData(0, 0, CharacterImageViewKind.TeamEdit, 10)]
    [InlineData(0, 3, CharacterImageViewKind.TeamEdit, 40)]
    [InlineData(1, 0, CharacterImageViewKind.EditTopPosition, null)]
    public void APlacementIsTheFirstMatchByOrderOrTheDefault(int skin, int face, CharacterImageViewKind view, int? x)
    {
        // The rows are listed against their order on purpose. Skin 1 matches both, and the one
        // with order 1 wins with 20. A -1 matches any value, and face 3 with skin 0 matches
        // neither row, so the card's own 40 is used. The top position view gets nothing at all,
        // not even that default.
        Master_Card.Load("""
            [{"id":5,"center_x":40,"card_transform":[
              {"order":2,"skin_id":-1,"face_id":0,"body_type":-1,"center_x":10},
              {"order":1,"skin_id":1,"face_id":-1,"body_type":0,"view_type":1,"center_x":20}]}]
            """);

        Assert.Equal(x, Master_Card.Get(5).GetTransform(skin, face, 4, view)?.CenterX);
    }

    [Theory]
    [InlineData(12, "attack", 0, false, "voice_kx2_attack")]
    [InlineData(12, "Attack", 1, false, "voice_kz3_Attack")]
    [InlineData(12, "attack", 1, true, "voice_kz3_attack1 voice_kz3_attack2 voice_kz3_attack3")]
    [InlineData(12, "damaged", 0, true, "voice_hurt_damagedlarge voice_hurt_damagedsmall")]
    [InlineData(13, "attack", 0, true, "")]
    public void AVoiceFileFollowsTheFirstMatchingCondition(int card, string type, int skin, bool random, string files)
    {
        Master_Chara.Load("""[{"id":2,"filename":"kx"}]""");
        Master_Card.Load("""[{"id":12,"character_id":2,"voice_flag":2}, {"id":13,"character_id":2}]""");
        // The keys "12" and "012" both mean card 12, and "x" is no number and is passed over. A
        // null type or skin matches anything, and types match whatever their case, so "DAMAGED"
        // answers "damaged". When no condition fits, the name comes from the character's file and
        // the card's voice flag; card 13 has no flag and so no voice.
        Master_CardVoiceCondition.Load("""
            {"12":[{"voice_filename":"kz","voice_id":3,"voice_num":3,"skin_id":1,"voice_type":null}],
             "x":[{"voice_id":5}], "012":[{"voice_filename":"hurt","voice_type":"DAMAGED","skin_id":null}]}
            """);

        // Sixty draws make it all but certain that each of up to three variants is heard at least
        // once; far fewer would make the random rows fail now and then. The other rows must give a
        // single name every time.
        var heard = Enumerable.Range(0, 60)
            .Select(_ => Master_Card.Get(card).GetCharacterVoiceFilename(type, -1, skin, random));

        Assert.Equal(files, string.Join(' ', heard.Distinct().Order()));
    }

    /// <summary>
    /// Skill 72 is the card's second, so the whole list is searched. Id 6 is the weapon type and
    /// not the element, and rarity 4 does not count as an equipment rarity. Tag 30 leads to
    /// community 3, whose slot has no release flag, so it fails, although guild 3 matches that same
    /// slot. Tag 80 leads to the released community 8.
    /// </summary>
    [Theory]
    [InlineData(Master_QuestBonus.CONDITION_TYPE_SKILL, 72, true)]
    [InlineData(Master_QuestBonus.CONDITION_TYPE_GUILD, 3, true)]
    [InlineData(Master_QuestBonus.CONDITION_TYPE_SCHOOL, 3, false)]
    [InlineData(Master_QuestBonus.CONDITION_TYPE_WEAPON, 6, true)]
    [InlineData(Master_QuestBonus.CONDITION_TYPE_ELEMENT, 6, false)]
    [InlineData(Master_QuestBonus.CONDITION_TYPE_CHARA, 2, true)]
    [InlineData(Master_QuestBonus.CONDITION_TYPE_CARD_RARITY, 4, true)]
    [InlineData(Master_QuestBonus.CONDITION_TYPE_EQUIP_RARITY, 4, false)]
    [InlineData(Master_QuestBonus.CONDITION_TYPE_COMMUNITY, 30, false)]
    [InlineData(Master_QuestBonus.CONDITION_TYPE_COMMUNITY, 80, true)]
    public void ACardMeetsABonusConditionButATagNeedsAReleasedSlot(int type, int id, bool met)
    {
        Place(new DataManager());
        Master_Community_Tag.Load("""[{"id":30,"community_id":3}, {"id":80,"community_id":8,"community_type":1}]""");
        Master_Card.Load("""
            [{"id":5,"character_id":2,"rarity":4,"weapon_type":6,"element":1,"skill_id":[71,72],"card_community":[
              {"community_id":3,"community_type":0}, {"community_id":8,"community_type":1,"release_flag":1}]}]
            """);

        var bonus = new Master_QuestBonus { conditionType = type, conditionId = id };

        Assert.Equal(met, bonus.IsMatchBonusOfCard(Master_Card.Get(5)));
    }
}
