/*
 * Reads one wave from JSON: its enemies, drops, scripted events, win conditions and boss
 * presentation. Each list is built by its own type, and GetBattleEvents then picks the events of
 * one class, in the order they were sent.
 */
using Corvane.Data.Battle.Triggers;

namespace Corvane.Data.Battle;

/// <summary>One wave of a battle.</summary>
public class Phase(JsonTree json)
{
    public int phaseNo = json["phase"].AsInt;
    public Enemy[] enemies = Enemy.ForgeFromJSONArray(json["enemies"]);
    public Drop[] drops = Drop.ForgeFromJSONArray(json["drops"]);
    public BattleGimmick[] events = BattleGimmick.ForgeByJSONArray(json["events"]);
    /// <summary>
    /// A wave sent without triggers is won by defeating all enemies, so the list is never left
    /// empty here.
    /// </summary>
    public Trigger[] winTriggers = OrDefault(Trigger.ForgeFromJSONArray(json["winTriggers"]));
    /// <summary>
    /// An empty file name is read as null, so callers have one case to test.
    /// </summary>
    public string? bossFilename = json["bossFilename"].NonEmptyString();
    public string? bgmFilename = json["bgmFilename"].NonEmptyString();
    public string? voiceFilename = json["voiceFilename"].NonEmptyString();
    public int bossCharaId = json["bossCharaId"].IntOr(-1);
    public bool startsWithEnemyTurn = json["startsWithEnemyTurn"].AsBool;

    public static Phase[] ForgeFromJSONArray(JsonTree array) => array.ToArray(phase => new Phase(phase));

    public IEnumerable<T> GetBattleEvents<T>() where T : BattleGimmick => events.OfType<T>();

    static Trigger[] OrDefault(Trigger[] triggers) => triggers.Length > 0 ? triggers : [new DefeatAllEnemy()];
}
