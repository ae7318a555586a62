/*
 * Shows the character who celebrates the win and tells of a skill that the quest has changed.
 * ShowVictor takes the current team's leader for love and skill quests, and otherwise chooses
 * among the battle's members. SkillNotice steers both methods: when it is null, AnnounceSkill
 * opens no popup.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

public sealed partial class BattleResultManager
{
    public Image fgImage { get; set; } = null!;

    /// <summary>The text that tells what the quest has done to the leader's skill, if it does anything.</summary>
    int? SkillNotice => Quest.questType switch
    {
        CSDEF.QUESTTYPE_SKILL_EVOLUTION => ResultTexts.SkillEvolved,
        CSDEF.QUESTTYPE_SKILL_CHANGE => ResultTexts.SkillChanged,
        CSDEF.QUESTTYPE_CS_EVOLUTION => ResultTexts.ChargeSkillEvolved,
        _ => null,
    };

    IEnumerator ShowVictor()
    {
        var (cardId, faceId, skinId, speaks) = Quest.questType == CSDEF.QUESTTYPE_LOVE || SkillNotice is not null
            ? Victor.Leading(Store.getCurrentUser_Team())
            : Victor.Among(LastBattleData.members);
        var card = Master_Card.Get(cardId);
        var name = card.GetCharacterImageNameFriendly(faceId, skinId, 0);
        // Matters for a lying picture, which is shifted by it: a centre at 320 gives x 20. A
        // standing one has a fixed place.
        var centre =
            card.GetIllustCenter(skinId, faceId, User_Player.getMyBodyType(), CharacterImageViewKind.BattleResult);

        // A card's first illustration is a standing figure; later ones lie on their side.
        (fgImage.Owner.Size, fgImage.Owner.Position) = name.IndexOf("01", StringComparison.Ordinal) > 0
            ? (new Vector2(640, 902), new Vector2(-370, -200))
            : (new Vector2(904, 640), new Vector2(centre.X - 300, 0));
        yield return Store.GetSpriteOnImageFromBundle(name, fgImage);

        // Some victors stay silent, but the victory sound below plays for them too.
        if (speaks)
            Store.PlayCardVoice(cardId, "battlewin", skinId);
        BGMManager.Instance.PlaySE("se_battlewin");
    }

    void AnnounceSkill()
    {
        if (SkillNotice is not { } notice)
            return;

        var evolution = Master_SkillEvolution.Get(Quest.skillId, Quest.skillEvolutionId);
        // Without an evolution entry the quest's own skill is named, otherwise the one it turns
        // into.
        var skill = Master_Skill.Get(evolution.isEmpty ? Quest.skillId : evolution.afterSkillId);
        var leader = Master_Card.Get(Store.getCurrentUser_Team().GetLeaderCardId());
        // The name can be one the player typed, so it is escaped to keep markup in it from being
        // read as such.
        var leaderName = RichText.Escape(leader.getCharaName(usePlayerNameIfPlayer: true));
        PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Slim)
            .AddMessage(Texts.Format(notice, leader.name, leaderName, skill.name))
            .AddButton(Texts.CloseButton)
            .Show();
    }
}
