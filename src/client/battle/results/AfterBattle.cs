/*
 * Decides whether a helper can be offered friendship, and leaves for the story scene or home
 * depending on the quest.
 */
using Corvane.Data.Battle;
using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>What the screens after a battle share: their background and the way on.</summary>
static class AfterBattle
{
    public const string Background = "sprite_bg_system";

    /// <summary>
    /// A support player with id 0 counts as no helper.
    /// </summary>
    public static bool HadStrangersHelp(BattleData battle) =>
        Master_Quest.Get(battle.questId).supportOK == 1 && battle.supportPlayer is { playerId: not 0 }
            && !battle.HasFriend();

    public static void Leave(BattleData battle)
    {
        var hasStory = Master_Quest.Get(battle.questId).hasAfterScenario;
        DataManager.Instance.afterBattleFlag = hasStory;
        SceneLoader.NextScene(hasStory ? SceneName.Adv : SceneName.Home);
    }
}
