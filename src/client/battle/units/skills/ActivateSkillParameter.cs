namespace Corvane.Battle;

/// <summary>What raised a skill timing. The HP and CP values are -1 unless a change of them did.</summary>
public class ActivateSkillParameter
{
    public bool ShouldPlayVoice { get; private set; } = true;
    public int Damage { get; private set; }
    public bool IsOverkill { get; private set; }
    public IPiece? AttackedPiece { get; private set; }
    public int PrevHP { get; private set; } = -1;
    public int HP { get; private set; } = -1;
    public int PrevCP { get; private set; } = -1;
    public int CP { get; private set; } = -1;

    public ActivateSkillParameter SetShouldPlayVoice(bool value) => Chain(ShouldPlayVoice = value);

    public ActivateSkillParameter SetDamage(int value) => Chain(Damage = value);

    public ActivateSkillParameter SetIsOverkill(bool value) => Chain(IsOverkill = value);

    public ActivateSkillParameter SetAttackedPiece(IPiece? value) => Chain(AttackedPiece = value);

    public ActivateSkillParameter SetPrevHP(int value) => Chain(PrevHP = value);

    public ActivateSkillParameter SetHP(int value) => Chain(HP = value);

    public ActivateSkillParameter SetPrevCP(int value) => Chain(PrevCP = value);

    public ActivateSkillParameter SetCP(int value) => Chain(CP = value);

    ActivateSkillParameter Chain<T>(T _) => this;
}
