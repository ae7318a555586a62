/*
 * Carries the cause of a skill timing from whoever raises it to the effects that react to it. The
 * record is immutable: each Set method returns a changed copy, so a call whose result is dropped
 * has no effect. When HP falls from 50 to 30, ChangeTimings chains SetPrevHP(50) and SetHP(30),
 * while both CP values stay at -1.
 */
namespace Corvane.Battle;

/// <summary>What raised a skill timing. The HP and CP values are -1 unless a change of them did.</summary>
public sealed record ActivateSkillParameter
{
    public bool ShouldPlayVoice { get; private init; } = true;
    public int Damage { get; private init; }
    public bool IsOverkill { get; private init; }
    public IPiece? AttackedPiece { get; private init; }
    /// <summary>
    /// A negative default keeps an unset value apart from a real reading of 0.
    /// </summary>
    public int PrevHP { get; private init; } = -1;
    public int HP { get; private init; } = -1;
    public int PrevCP { get; private init; } = -1;
    public int CP { get; private init; } = -1;

    public ActivateSkillParameter SetShouldPlayVoice(bool value) => this with { ShouldPlayVoice = value };

    public ActivateSkillParameter SetDamage(int value) => this with { Damage = value };

    public ActivateSkillParameter SetIsOverkill(bool value) => this with { IsOverkill = value };

    public ActivateSkillParameter SetAttackedPiece(IPiece? value) => this with { AttackedPiece = value };

    public ActivateSkillParameter SetPrevHP(int value) => this with { PrevHP = value };

    public ActivateSkillParameter SetHP(int value) => this with { HP = value };

    public ActivateSkillParameter SetPrevCP(int value) => this with { PrevCP = value };

    public ActivateSkillParameter SetCP(int value) => this with { CP = value };
}
