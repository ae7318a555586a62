/*
 * Adds property.value, without its fraction, to the hate that the opposing characters hold for
 * this unit, each time its turn starts.
 */
namespace Corvane.Battle.Effects;

/// <summary>Draws the other side's attacks to the unit, more with every turn.</summary>
public class Hate(JsonTree json) : EffectBase(json)
{
    protected override bool HasPopup => false;

    public override IEnumerator OnMyTurnStart(IBattleManager battleManager, IPiece piece)
    {
        var board = PieceManager.Instance;
        foreach (var opponent in piece.IsEnemy ? board.GetTeamPieceList() : board.GetEnemyPieceList())
            opponent.character.AddHate((int)property.value, piece.character.GetMemberId());
        // Makes the method an iterator, so the hate is added only when the coroutine is run.
        yield break;
    }

    public override string GetEffectValueText() => Prefix + Texts.Get(BattleTexts.DrawsAttacks) + FormationMark;
}
