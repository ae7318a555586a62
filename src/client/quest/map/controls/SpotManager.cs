using Corvane.MasterData;

namespace Corvane;

/// <summary>Names the place of the current quest, with a word of help before the very first battle.</summary>
public sealed class SpotManager : Component
{
    public Label spotText { get; set; } = null!;

    public SceneObject tutorialObject { get; set; } = null!;

    public void OnClicktutorialObjectClose() => tutorialObject.SetActive(false);

    protected override void OnStart()
    {
        var store = DataManager.Instance;
        if (store.user_Quest is not { } battle)
            return;

        spotText.Text = Master_Quest.Get(battle.questId).spotName;
        tutorialObject.SetActive(battle.questId == CSDEF.QUESTID_TUTORIAL_1_1 && !store.afterBattleFlag);
    }
}
