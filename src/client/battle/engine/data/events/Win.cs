using Corvane.Battle;

namespace Corvane.Data.Battle.BattleEvents;

/// <summary>Wins the wave without a fight, once the events after this one have played.</summary>
public class Win : BattleGimmick
{
    public override IEnumerator PlayEvent()
    {
        BattleManager.Instance.setNextPhase(BattleInfo.ProcessPhase.WaveWin);
        yield return null;
    }
}
