using Corvane.MasterData;

namespace Corvane.Battle;

// Skills only leave their requests here; the battle's next knockback pass carries them out.
public partial class Piece
{
    /// <summary>In cells: positive pushes away from the other side, negative pulls towards it.</summary>
    public int knockbackValue;

    /// <summary>In cells, positive to the right for both sides.</summary>
    public int knockbackValueHorizontal;

    public enum KnockBackType
    {
        Vertical,
        Horizontal,
        Random,
        All,
    }

    public RandomKnockBackVar randomKnockBack { get; } = new();

    public bool isKnockBack(KnockBackType type) => type switch
    {
        KnockBackType.Vertical => knockbackValue != 0,
        KnockBackType.Horizontal => knockbackValueHorizontal != 0,
        KnockBackType.Random => randomKnockBack.enabled,
        KnockBackType.All => knockbackValue != 0 || knockbackValueHorizontal != 0 || randomKnockBack.enabled,
        _ => false,
    };

    public int GetRegistKnockbackValue() =>
        Resistance(effect => effect.registKnockback, status => status.registMoveKnockBack);

    public int GetRegistForcePullValue() =>
        Resistance(effect => effect.registForcepull, status => status.registMoveForcePull);

    public int GetRegistKnockbackHorizontalValue() =>
        Resistance(effect => effect.registMoveHorizontal, status => status.registMoveHorizontal);

    internal void RequestRandomKnockback(int cells)
    {
        randomKnockBack.Clear();
        randomKnockBack.enabled = true;
        randomKnockBack.value = cells;
        randomKnockBack.direction = randomKnockBack.flags.GetNextDirection();
        randomKnockBack.registV = GetRegistKnockbackValue();
        randomKnockBack.registH = GetRegistKnockbackHorizontalValue();
    }

    void RequestKnockback(Master_Skill_Effect effect)
    {
        knockbackValue += effect.knockback;
        knockbackValueHorizontal += effect.knockbackHorizontal;
        if (effect.knockbackRandom != 0)
            RequestRandomKnockback(effect.knockbackRandom);
    }

    int Resistance(Func<Master_Skill_Effect, int> ofEffect, Func<Master_Status, int> ofStatus) =>
        GetAllPassiveSkillEffects().Sum(effect => Math.Max(ofEffect(effect), 0))
        + character.GetBuffList().Sum(buff => Math.Max(ofStatus(buff.GetMasterStatus()), 0));

    /// <summary>A knockback that tries backwards, left and right in random order until one of them is free.</summary>
    public class RandomKnockBackVar
    {
        public const int MoveWaitCount = 3;

        int wait_;

        public enum Direction
        {
            Vertical,
            Left,
            Right,
            End,
        }

        public bool enabled { get; set; }

        /// <summary>Cells still to go.</summary>
        public int value { get; set; }

        public Direction direction { get; set; } = Direction.End;

        public DirFlags flags { get; } = new();

        /// <summary>The resistance left on each axis; every attempt on the axis wears it down.</summary>
        public int registV { get; set; }

        public int registH { get; set; }

        public int decRegistV() => registV = Math.Max(registV - 1, 0);

        public int decRegistH() => registH = Math.Max(registH - 1, 0);

        public int GetWait() => wait_;

        public void IncWait() => wait_++;

        public void ClearWait() => wait_ = 0;

        public bool IsLimitWait() => wait_ > MoveWaitCount;

        public void Clear()
        {
            flags.Clear();
            (enabled, value, direction, wait_) = (false, 0, Direction.End, 0);
        }

        public class DirFlags
        {
            readonly bool[] tried = new bool[3];

            public void Clear() => Array.Clear(tried);

            /// <summary>One of the directions not tried yet, or <see cref="Direction.End"/>.</summary>
            public Direction GetNextDirection()
            {
                var untried = Enumerable.Range(0, tried.Length).Where(index => !tried[index]).ToList();
                if (untried.Count == 0)
                    return Direction.End;

                var next = untried[Chance.Range(0, untried.Count)];
                tried[next] = true;
                return (Direction)next;
            }
        }
    }
}
