/*
 * Plays one named effect as a wave event, leaving its length to the battle manager.
 */
using Corvane.Battle;

namespace Corvane.Data.Battle.BattleEvents;

public class PlayParticle(JsonTree json) : BattleGimmick
{
    readonly string playParticleName = json["playParticleName"].AsString;

    public override IEnumerator PlayEvent() => BattleManager.Instance.PlayBattleEffect(playParticleName, playSec: null);
}
