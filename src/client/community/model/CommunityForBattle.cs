/*
 * Joins the table row of a tag with the effect list of a user community and answers which effects,
 * skills and texts are in force. The list is borrowed and each query filters it afresh, so a
 * switch flipped through the user community shows in the next call. SetEffects is the step into
 * battle: it gives the scripts that are on to the units holding this object.
 */
using Corvane.Battle;
using Corvane.MasterData;

namespace Corvane.Community;

public sealed class CommunityForBattle : CommunityBase
{
    public CommunityForBattle(UserCommunity community)
    {
        // An unknown tag leaves Id at 0 and the texts and effect list empty, so the queries still
        // work and return nothing.
        if (Master_Community_Tag.Find(community.TagId) is not { } tag)
        {
            Log.Error($"{nameof(CommunityForBattle)}コンストラクタにて、指定した所属タグが取得できませんでした。");
            return;
        }

        (Id, CommunityId, CommunityType) = (tag.Id, tag.CommunityId, tag.CommunityType);
        (Name, Note, IsDisplay) = (tag.Name, tag.Note, tag.IsDisplay);
        (Community, EffectList) = (tag, community.CommunityEffects);
    }

    public Master_Community_Tag? Community { get; }

    /// <summary>The user community's own list, not a copy.</summary>
    public List<CommunityEffect> EffectList { get; private set; } = [];

    public override void UpdateUserCommunity(UserCommunity community)
    {
        if (community.TagId == Id)
            EffectList = community.CommunityEffects;
    }

    public override List<CommunityEffect> GetEffectList() => [.. EffectList.OrderBy(effect => effect.SequenceId)];

    public override List<CommunityEffect> GetEnabledCommunityEffectList() =>
        EffectList.FindAll(effect => effect.EffectIsOn);

    public override List<CommunityEffect> GetEnabledEffectList() =>
        EffectList.FindAll(effect => effect is { EffectIsOn: true, Effect: not null });

    public override List<IBattleSkill> GetEnabledSkillList() =>
        [.. GetEnabledCommunityEffectList().Select(effect => effect.BattleSkill).OfType<IBattleSkill>()];

    /// <summary>
    /// An effect without a note gives an empty text, so the texts match
    /// GetEnabledCommunityEffectList one to one.
    /// </summary>
    public override List<string> GetCommunityEffectBattleStatusText() =>
        [.. GetEnabledCommunityEffectList().Select(effect => effect.GetNotePrintText() ?? "")];

    public override void SetEffects(IEnumerable<Character> characters)
    {
        foreach (var character in characters.Where(IsCommunityCharacter))
            GetEnabledEffectList().ForEach(effect => effect.ApplyEffect(character));
    }

    /// <summary>
    /// Compares references: two objects for the same tag, such as the pooled one and a unit's own,
    /// do not match.
    /// </summary>
    public bool IsCommunityCharacter(Character character) => character.Community == this;

    /// <summary>The effect, switched on or not, whose skill has the same id as the status.</summary>
    public CommunityEffect? FindCommunitySkill(int statusId) =>
        EffectList.Find(effect => effect.GetBattleSkill()?.SkillEffects.Any(row => row.skillId == statusId) == true);
}
