/*
 * Joins what belongs to one cell, such as its position and skills, to the whole unit, which is
 * reached through character. The members that return IEnumerator are routines: a caller has to
 * yield or start what it gets back for the work to run to its end.
 */
namespace Corvane.Battle;

/// <summary>One cell of a unit, as skill effects, effect scripts and views see it.</summary>
public interface IPiece
{
    SceneObject Owner { get; }
    ICharacter character { get; }
    bool IsEnemy { get; }
    bool IsFriend { get; }
    bool IsLeader { get; }
    bool IsSupport { get; }

    Vector2Int GetOwnPos();
    int GetAttackDirection();
    int GetBaseAtk();
    int GetBoostedAtk();
    int GetWeaponId();

    IEnumerable<IBattleSkill> GetLearnedSkillList(bool afterEvolution);
    bool HasSkill(int timing);
    IEnumerator ActivateSkill(int timing, Piece? targetPiece = null, ActivateSkillParameter? asParam = null);
    bool IsRemoveGoodInvalid();
    bool IsRemoveBadInvalid();

    string GetSkillText(int skillOrder);
    string[] GetAllSkillText();
    string GetStatusText();

    void PlayCardVoice(string voiceType);
    IEnumerator PopupHpDamagedEffect(int value, string typeName = "");
    IEnumerator PopupText(string text, Color color, string seName);
}
