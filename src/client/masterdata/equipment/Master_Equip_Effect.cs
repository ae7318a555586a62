/*
 * Describes one effect of a piece of equipment, and lifts the conditions inside its script out
 * into EffectLimits, so that they can be read without parsing the script again.
 */
namespace Corvane.MasterData;

public sealed class Master_Equip_Effect : MasterDatas
{
    public const int TARGET_SELF = 1;
    public const int TARGET_TEAM = 2;

    [Column("name")] public string Name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("note")] public string Note { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("target")] public int Target { get; init; }

    /// <summary>An effect script as JSON text.</summary>
    public string Effect { get; private set; } = "{}";

    public Master_Equip_Limitation[] EffectLimits { get; private set; } = [];

    public override string MASTER_NAME => nameof(Master_Equip_Effect);

    /// <summary>
    /// Effect is set first because the limits are parsed from its text; without this column the two
    /// stay "{}" and an empty array.
    /// </summary>
    [Column("effect")]
    void ReadEffect(JsonTree json)
    {
        Effect = json.AsString;
        EffectLimits = JsonTree.Parse(Effect)["effect_limits"].ToArray(Master_Equip_Limitation.FromJson);
    }
}
