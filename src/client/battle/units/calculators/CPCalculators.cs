/*
 * Turns a skill effect's CP figures into amounts that are never negative, worked out once at
 * construction. Gain and loss read the same signed figure, and the drain scales CP that was
 * already lost.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

public class CPGainCalculator(Master_Skill_Effect effect, int skillLevel) : ICalculator<int>
{
    public int Result { get; } = skillLevel > 0 ? Math.Max(effect.GetAddCpValue(skillLevel), 0) : 0;
}

public class CPLossCalculator(Master_Skill_Effect effect, int skillLevel) : ICalculator<int>
{
    /// <summary>
    /// A figure of -30 is a loss of 30 here and a gain of 0 above.
    /// </summary>
    public int Result { get; } = skillLevel > 0 ? Math.Max(-effect.GetAddCpValue(skillLevel), 0) : 0;
}

public class CPDrainCalculator : ICalculator<int>
{
    public CPDrainCalculator(int cpLossValue, Master_Skill_Effect effect, int skillLevel)
    {
        if (cpLossValue <= 0 || skillLevel <= 0)
            return;

        var share = Math.Max(effect.GetCPDrainMultValue(skillLevel), 0) * cpLossValue;
        var drained = (int)MathF.Ceiling(share + effect.GetCPDrainAddValue(skillLevel));
        Result = Math.Clamp(drained, 0, effect.cpDrainUpperLimit);
    }

    public int Result { get; }
}
