namespace Corvane.MasterData;

/// <summary>One of the bonuses that a quest grants to teams of a certain make-up.</summary>
public sealed class Master_TeamEffect : MasterPairTable<Master_TeamEffect>
{
    public const int NONE = 0;

    [Column("effect_group")] public int EffectGroupId { get; init; }
    [Column("serial_id")] public int SerialId { get; init; }
    [Column("type")] public string TypeString { get; init; } = "";
    [Column("effect")] public string EffectString { get; init; } = "";
    [Column("note")] public string Note { get => LocalizeManager.GetLocalizeWord(field); init; } = "";

    // PENDING TeamEffectFactory: EffectTargetType => field ??= TypeFactory(TypeString); Effects => field ??= EffectFactory(EffectString); GetFirstTargetName() => first target's GetResourceName() or ""; CheckEnable(User_Team, SupportCard?) => any non-null target's CheckEnable

    protected override (int, int) Key => (EffectGroupId, SerialId);

    public static IEnumerable<Master_TeamEffect> GetByGroupId(int effectGroupId) =>
        effectGroupId == NONE ? [] : FindByEffectGroupId(effectGroupId);

    public static IEnumerable<Master_TeamEffect> FindByEffectGroupId(int effectGroupId) =>
        All.Where(row => row.EffectGroupId == effectGroupId);

    public static new IEnumerable<(int, int)> FindAllKeys() => All.Select(row => row.Key);

    public static new IEnumerable<Master_TeamEffect> FindAllValues() => All;

    protected override Master_TeamEffect Miss((int, int) key)
    {
        Log.Warning($"Master_TeamEffect.Find({key.Item1}) is not found.");
        return new();
    }
}
