/*
 * Passes once no living enemy carries any of the given tags, so untagged enemies may survive. One
 * matching tag is enough to hold the win back, and an empty tag list passes at once.
 */
using Corvane.Battle;
using Corvane.MasterData;

namespace Corvane.Data.Battle.Triggers;

public class DefeatAllTagEnemy(int[] tagIds) : Trigger
{
    public readonly int[] tagIds = tagIds;

    public override bool CheckTrigger(JsonTree? parameters = null) =>
        !CharacterManager.Instance.GetEnemyCharacterList()
            .Any(enemy => enemy.IsAlive && enemy.GetTagIds().Any(tagIds.Contains));

    public override string GetTriggerLabelText()
    {
        var names = tagIds.Select(id => Master_Tag.Get(id).GetDisplayName());
        return Texts.Format(BattleTexts.DefeatTaggedEnemies, string.Join(",", names));
    }
}
