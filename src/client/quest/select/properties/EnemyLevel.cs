/*
 * Shows the enemies' level on an open quest only; Forge passes 0 for a quest without a battle, and
 * any level below 1 reads as story only, in red.
 */
using Corvane.MasterData;

namespace Corvane.Presenter.QuestSelect.QuestPropertyClass;

public sealed class EnemyLevel(int enemyLevel) : QuestProperty
{
    protected override int ORDER_VALUE => 100;

    public static EnemyLevel Forge(Master_Quest quest) => new(quest.hasBattle ? quest.lv : 0);

    public override string GetLabelText() => enemyLevel < 1
        ? $"<color=red>{Texts.Get(QuestTexts.StoryOnly)}</color>"
        : Texts.Labelled(Texts.Get(QuestTexts.EnemyLevel), enemyLevel);

    public override bool IsVisibleOnDisable() => false;
}
