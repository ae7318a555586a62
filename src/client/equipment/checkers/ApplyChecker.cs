using Corvane.Battle;

namespace Corvane.Equip.Checker;

/// <summary>One condition on who may carry an equipment, or on whom one of its effects reaches.</summary>
public interface ApplyChecker
{
    int CondGroup { get; }

    int CondType { get; }

    bool IsApply(ICharacterAttribute attribute);

    /// <summary>The condition in a few words, in red when the given card fails it.</summary>
    string GetApplyText(ICharacterAttribute? attribute, bool outputTag);
}
