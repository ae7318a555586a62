/*
 * Loads the built content into an empty game and compares a sample of lookups with values written
 * out here, so a table or word that the client reads differently shows up as a wrong value.
 */
using Corvane.Engine;
using Corvane.MasterData;

namespace Corvane.Journeys;

/// <summary>The builder and the client share no code: only running both shows that they agree.</summary>
public class BuiltContentTests
{
    [Fact]
    public Task TheClientReadsTheTablesAndWordsThatTheBuilderWrote() => Player.InEmptyGame(async () =>
    {
        MasterDataManager.Instance.Init();
        // Tables and words have separate flags, and the checks below use both, so neither flag
        // alone is enough.
        await Wait.Until(() => MasterDataManager.Instance.isReady && LocalizeManager.Instance.isLocalizeLoaded);

        var rowan = Master_Card.Get(CSDEF.FIRSTFAMILIAR_CARD1_ID);
        var bearer = Master_Card.Get(CSDEF.PLAYER_CARD1_ID);
        Assert.Equal("Rowan", rowan.getCharaName(false));
        Assert.Equal("voice_rowan_attack", rowan.GetCharacterVoiceFilename("attack", -1, 0, true));
        // The player's card puts the second argument into the name, 4 giving player4; Rowan's,
        // given -1, uses the character's name.
        Assert.Equal("voice_player4_attack", bearer.GetCharacterVoiceFilename("attack", 4, 0, true));
        Assert.Equal("Exposed", Master_Skill_Effect.FindBySkillId(rowan.skillId[1]).First().GetCutinText());
        Assert.Equal(1, Master_CharaImpression.GetCharacterImpressionValue(rowan.charaId, CSDEF.PLAYER_CHARA_ID));
        Assert.Equal(150, Master_Element_Mult.Get(CSDEF.ELEMENT_ID_FIRE, CSDEF.ELEMENT_ID_EARTH).mult);
        Assert.Single(Master_Event.FindInTermEventList());
        Assert.Equal(6, Master_Quest.Get(40002).MemberLimit!.MemberLimitList.Count);
        Assert.Equal(3, Master_Quest.Get(CSDEF.QUESTID_TUTORIAL_1_2).GetNeedStamina());
        Assert.All(Master_RingSkill.All, skill => Assert.Empty(skill.InvalidColumns));
    });
}
