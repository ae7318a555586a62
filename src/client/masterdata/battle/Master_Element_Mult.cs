namespace Corvane.MasterData;

/// <summary>The damage, in percent, that one element deals to another.</summary>
public sealed class Master_Element_Mult : MasterPairTable<Master_Element_Mult>
{
    [Column("id")] public int id { get; init; }
    [Column("vs_id")] public int vsElementId { get; init; }
    [Column("mult")] public int mult { get; init; } = 100;

    protected override (int, int) Key => (id, vsElementId);

    public float GetAttackMult() => mult * 0.01f;
}
