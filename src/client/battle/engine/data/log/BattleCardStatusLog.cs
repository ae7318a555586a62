namespace Corvane.Battle.Log;

/// <summary>A unit as it stood at one moment. Its position counts the cells row by row from the lower left.</summary>
public record BattleCardStatusLog(
    int cardId, int serialCardId, int position, int hp, int cp, List<BattleBuffLog> buffList, List<string> effectList)
{
    public static List<BattleCardStatusLog> OfBoard() =>
        [.. CharacterManager.Instance.characterList.OnField().Select(Of)];

    static BattleCardStatusLog Of(Character unit) => new(
        unit.GetCardId(),
        unit.GetMemberId(),
        PieceManager.Instance.battleMaxX * unit.NowPos.y + unit.NowPos.x,
        unit.GetNowHp(),
        unit.GetNowCp(),
        [.. unit.GetBuffList().Select(buff => new BattleBuffLog(buff.statusId, buff.turn, buff.lv))],
        [.. unit.GetEffectList().Select(Describe)]);

    static string Describe(EffectBase script) =>
        FormattableString.Invariant($"{script.property.keyName}:{script.property.value}");
}

public record BattleBuffLog(int id, int turn, int lv);
