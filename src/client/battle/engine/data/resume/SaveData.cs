using System.Text.Json.Serialization;
using ProcessPhase = Corvane.BattleInfo.ProcessPhase;

namespace Corvane.Battle.Resume;

/// <summary>A snapshot from which an interrupted battle goes on, replaying the saved phase from its start.</summary>
/// <param name="continues">Null in a save written before it was kept.</param>
public record SaveData(
    int version,
    string token,
    BattleInfo battleInfo,
    Party party,
    Enemy[] enemies,
    Wave wave,
    Drop[] drops,
    Continues? continues = null)
{
    public const string SAVEDATA_FILENAME = "battleStatus";
    public const int VERSION = 1;

    /// <summary>The number of the save that wrote it together with a log, or 0.</summary>
    [JsonIgnore]
    public int SaveNumber { get; init; }

    public static SaveData Factory()
    {
        var battle = BattleManager.Instance;
        var info = battle.battleInfo;
        var units = CharacterManager.Instance;
        return new SaveData(
            VERSION,
            info.questInfo.token,
            BattleInfo.Of(info),
            new Party(Support.Of(info.questInfo.supportPlayer), [.. units.GetTeamCharacterList().Select(Member.Of)]),
            [.. units.GetEnemyCharacterList().Select(Enemy.Of)],
            new Wave(info.nowWave, battle.getCurrentPhase(), info.elapsedTurn, battle.StartsWithEnemyTurn),
            [.. info.dropedList.Select(drop => new Drop(drop.objectId, drop.objectValue, drop.objectType))],
            new Continues(battle.GrantedContinues, battle.IsContinueUnanswered));
    }

    public static bool ExistSaveData() => BattleFile.Exists(SAVEDATA_FILENAME);

    /// <summary>The saved battle, or null when there is none that this client can go on with.</summary>
    public static SaveData? Read() =>
        BattleFile.ReadNumbered<SaveData>(SAVEDATA_FILENAME) is ({ version: VERSION } save, var number)
        && IsSavePoint(save.wave.phaseProcess)
            ? save with { SaveNumber = number }
            : null;

    public static void Delete() => BattleFile.Delete(SAVEDATA_FILENAME, "resume savedata delete error. ");

    /// <summary>A stand-alone state with the saved totals, enough to report a give-up. It has no token.</summary>
    public static Corvane.BattleInfo ConvertBattleInfo(BattleInfo record)
    {
        var info = new Corvane.BattleInfo();
        record.Restore(info);
        return info;
    }

    /// <summary>Has it written soon. It holds copies of the battle's values, which go on changing without it.</summary>
    public void Save()
    {
        try
        {
            BattleFile.Write(SAVEDATA_FILENAME, this);
        }
        catch (Exception error)
        {
            Engine.Log.Error($"Save Failed! {error}");
        }
    }

    /// <summary>Restores the totals, the wave and the drops, and makes the saved phase the next one.</summary>
    public void ResumeBeforeInit()
    {
        var battle = BattleManager.Instance;
        var info = battle.battleInfo;
        battleInfo.Restore(info);
        info.nowWave = wave.waveNo;
        info.elapsedTurn = wave.elapsedTurn;
        info.dropedList = [.. drops.Select(drop => new Data.Battle.Drop(drop.dropType, drop.id, drop.val))];
        battle.StartsWithEnemyTurn = wave.startsWithEnemyTurn;
        battle.GrantedContinues = continues?.granted ?? 0;
        battle.IsContinueUnanswered = continues?.unanswered ?? false;
        battle.setNextPhase(wave.phaseProcess);
    }

    /// <summary>
    /// Restores the units that exist, pairing them with their records in order, and the support player.
    /// </summary>
    public void Resume()
    {
        var units = CharacterManager.Instance;
        foreach (var (unit, record) in units.GetTeamCharacterList().Zip(party.members))
            record.Restore(unit);
        foreach (var (unit, record) in units.GetEnemyCharacterList().Zip(enemies))
            record.Restore(unit);

        BattleManager.Instance.battleInfo.questInfo.supportPlayer = party.support.ToSupportPlayer();
    }

    static bool IsSavePoint(ProcessPhase phase) => phase
        is ProcessPhase.MySetup or ProcessPhase.EnemySetup or ProcessPhase.TurnEnd
        or ProcessPhase.Win or ProcessPhase.Lose;
}

public record Party(Support support, Member[] members);

public record Wave(int waveNo, ProcessPhase phaseProcess, int elapsedTurn, bool startsWithEnemyTurn);

public record Drop(int id, int val, Data.Battle.DropType dropType);

/// <param name="granted">The continues that the server granted in the battle.</param>
/// <param name="unanswered">A continue was asked for at the saved defeat and its answer never came.</param>
public record Continues(int granted, bool unanswered);
