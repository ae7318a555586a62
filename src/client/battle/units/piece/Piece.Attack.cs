/*
 * Runs a unit's normal attack and holds the steps that the charge skill shares. Attack aims,
 * alerts the living targets and strikes them one by one; AttackPiece then deals a real blow with
 * skills before and after it, or an overkill if the target has already fallen. A Blow carries the
 * figures between these steps, because a coroutine cannot return them. A possessed unit's blows
 * skip its own skills for the attack and after-attack timings.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

public partial class Piece
{
    const float AttackBeatSeconds = 0.2f;

    bool IsPossessed => character.GetStatusFlag(CSDEF.SKILL_POSSESSION_ID);

    /// <summary>+1 up the board, at the enemies, or -1 down it. A possessed unit turns on its own side.</summary>
    public int GetAttackDirection() => IsEnemy == IsPossessed ? 1 : -1;

    /// <summary>The normal attack on everything within the weapon's reach.</summary>
    public IEnumerator Attack()
    {
        if (GetWeaponId() == 0)
            yield break;

        var weapon = Master_Weapon.Get(GetWeaponId());
        // Read once, since the skills that run during aiming and alerting could change the status,
        // while the direction and all the blows have to agree.
        var isPossessed = IsPossessed;
        var direction = GetAttackDirection();
        var targets = new List<Piece>();
        yield return Aim(weapon, direction, targets);
        if (targets.Count == 0)
            yield break;

        yield return AlertTargets(targets);
        PlayCardVoice("attack");
        yield return Strike(weapon, direction, targets, target => AttackPiece(target, isPossessed));
    }

    /// <summary>One blow of a normal attack. On a target that has already fallen it is an overkill.</summary>
    public IEnumerator AttackPiece(
        Piece targetPiece, bool isPossessionAttack, Action<Piece, Piece, int>? damageAct = null)
    {
        // Checked at each blow, not when aiming: a unit with two pieces in reach can fall to the
        // first blow and take the second as an overkill.
        if (!targetPiece.character.IsAlive)
        {
            yield return Overkill(targetPiece, GetWeaponId(), isPossessionAttack ? [] : OverkillSkills());
            yield break;
        }

        if (!isPossessionAttack)
            yield return ActivateSkill(CSDEF.TIMING_ATTACK, targetPiece, Silent());

        var blow = new Blow(targetPiece, IsChargeSkill: false);
        yield return Hit(blow, GetWeaponAttackMult());

        // Skills get the HP really lost, not the computed damage.
        if (!isPossessionAttack)
            yield return ActivateSkill(CSDEF.TIMING_AFTERATTACK, targetPiece, Silent().SetDamage(blow.HpLost));
        Conclude(blow, damageAct);

        // Being an iterator, it builds the second activation only after the first has run, so the
        // available skills are looked up afresh.
        IEnumerable<IEnumerator> OverkillSkills()
        {
            yield return ActivateSkillForOverkill(CSDEF.TIMING_ATTACK, targetPiece, Silent());
            yield return ActivateSkillForOverkill(CSDEF.TIMING_AFTERATTACK, targetPiece, Silent());
        }
    }

    /// <summary>Orders targets from the attacker's side of the board away from it.</summary>
    public int _AttackSort(Piece piece1, Piece piece2) => Board._AttackSort(piece1, piece2, IsEnemy);

    public IEnumerator _ShowAttackArea(Master_Weapon weapon, int direction)
    {
        // ToList creates the markers before the wait and keeps them for removal after it.
        var markers = Board.GetAttackGridList(weapon.weaponId, AttackCentre(weapon, direction))
            .Where(cell => Board.IsOnBoard(cell) && cell != GetOwnPos())
            .Select(Battle.CreateAttackAreaMarker)
            .ToList();
        yield return Wait.Seconds(AttackBeatSeconds);
        markers.ForEach(marker => marker?.Destroy());
    }

    public IEnumerator _ShowAttackEffect(Master_Weapon weapon, int direction) =>
        Battle.PlayBattleEffect(
            direction < 0 ? weapon.effectEnemy : weapon.effectTeam, AttackCentre(weapon, direction));

    static ActivateSkillParameter Silent() => new ActivateSkillParameter().SetShouldPlayVoice(false);

    /// <summary>
    /// From (3, 5), a distance of 2 and a direction of -1 give (3, 3).
    /// </summary>
    Vector2Int AttackCentre(Master_Weapon weapon, int direction) =>
        GetOwnPos() + new Vector2Int(0, weapon.distance * direction);

    /// <summary>Shows the reach and collects the targets in it. Finding none is a timing for skills.</summary>
    IEnumerator Aim(Master_Weapon weapon, int direction, List<Piece> targets)
    {
        yield return _ShowAttackArea(weapon, direction);

        // A positive direction keeps enemies and a negative one the team, so the possessed unit's
        // reversed direction also switches the side it hits.
        targets.AddRange(Board.GetPieceListWithinRange(this, weapon, direction)
            .Where(piece => piece != this && piece.IsEnemy == direction > 0));
        if (targets.Count == 0)
            yield return ActivateSkill(CSDEF.TIMING_TARGETNOATTACK);
    }

    IEnumerator AlertTargets(List<Piece> targets)
    {
        // The filter runs as the loop advances, so a target felled by an earlier target's skill is
        // passed over.
        foreach (var target in targets.Where(target => target.character.IsAlive))
            yield return target.ActivateSkill(CSDEF.TIMING_TARGETING, this);
    }

    IEnumerator Strike(Master_Weapon weapon, int direction, List<Piece> targets, Func<Piece, IEnumerator> blow)
    {
        yield return _ShowAttackEffect(weapon, direction);
        // Sorted only now, so the order follows where the targets stand after the alert skills.
        targets.Sort(_AttackSort);
        foreach (var target in targets)
            yield return blow(target);
        yield return Wait.Seconds(AttackBeatSeconds);
    }

    /// <summary>
    /// The damage is computed before the attacker gains CP, so skills set off by that gain cannot
    /// alter this blow's figure. Only then does the target take it, and its scripts react before
    /// the attacker's.
    /// </summary>
    IEnumerator Hit(Blow blow, float baseMult)
    {
        var target = blow.Target;
        var weapon = Master_Weapon.Get(blow.IsChargeSkill ? GetCSWeaponId() : GetWeaponId());
        DamageReversalJudge? reversal = null;
        yield return GetAttackDamage(
            target, baseMult, (damage, judge) => (blow.Damage, reversal) = (damage, judge), blow.IsChargeSkill);

        var cpBefore = character.GetNowCp();
        character.AddCP(weapon.cpByAttack, isRandom: true);
        yield return ChangeTimings.RaiseForCp(ActivateSkill, cpBefore, character.GetNowCp());
        yield return target.Damage(blow.Damage, reversal, this, hpLost => blow.HpLost = hpLost);

        // Both loops run over copies, because a script may change the effect list while it is
        // being walked.
        foreach (var script in target.character.GetEffectList().ToArray())
            yield return script.OnDefence(Battle, target, this);
        foreach (var script in character.GetEffectList().ToArray())
            yield return script.OnAttack(Battle, this, target);
    }

    void Conclude(Blow blow, Action<Piece, Piece, int>? damageAct)
    {
        damageAct?.Invoke(this, blow.Target, blow.Damage);
        // Damage of 250 adds 3 hate, and a blow of 0 still adds 1. It counts the computed damage,
        // even beyond the HP that was left.
        blow.Target.character.AddHate((int)MathF.Floor(blow.Damage / 100f) + 1, character.GetMemberId());
    }

    /// <summary>No damage, but bonus CP, and the chance to strip guts so that the target stays down.</summary>
    IEnumerator Overkill(Piece target, int weaponId, IEnumerable<IEnumerator> skills)
    {
        var cpBefore = character.GetNowCp();
        var bonus = character.AddCP(Master_Weapon.Get(weaponId).cpByOverkill, isRandom: true);
        yield return ChangeTimings.RaiseForCp(ActivateSkill, cpBefore, cpBefore + bonus);

        foreach (var activation in skills)
            yield return activation;
        if (!Battle.battleInfo.SkipsEffectDetails)
            yield return target.character.PopupNumberEffect(bonus, 0, isOnlyCPChange: true);
    }

    record Blow(Piece Target, bool IsChargeSkill)
    {
        /// <summary>As computed; <see cref="HpLost"/> is what the target could give of it.</summary>
        public int Damage { get; set; }

        /// <summary>
        /// Stays 0 until the target reports its loss, and so for an overkill, which never reaches
        /// Hit.
        /// </summary>
        public int HpLost { get; set; }
    }
}
