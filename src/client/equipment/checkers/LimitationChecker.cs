using Corvane.Battle;
using Corvane.MasterData;

namespace Corvane.Equip.Checker;

/// <summary>What the checkers share: the row they come from, negation, and the frame of their text.</summary>
public abstract class LimitationChecker(Master_Equip_Limitation row) : ApplyChecker
{
    public int CondGroup => row.CondGroup;

    public int CondType => row.CondType;

    protected static bool IsEnglish => LocalizeManager.Instance.GetLocale() == LocalizeManager.Locale.English;

    static bool IsJapanese => LocalizeManager.Instance.GetLocale() == LocalizeManager.Locale.Japanese;

    protected int Value => row.LimitationValue;

    protected bool IsNegated => CondType == Master_Equip_Limitation.COND_NOT;

    protected abstract string Name { get; }

    /// <summary>
    /// The number of a text that says what kind of thing the name is, where the name alone would not.
    /// </summary>
    protected virtual int? TagText => null;

    public abstract bool IsApply(ICharacterAttribute attribute);

    public string GetApplyText(ICharacterAttribute? attribute, bool outputTag)
    {
        var text = TagText is { } tag ? $"{(outputTag ? LocalizeManager.GetLocalizeGameText(tag) : "")} {Name}" : Name;
        if (IsNegated)
        {
            var not = LocalizeManager.GetLocalizeGameText(ConditionTexts.Not);
            text = IsJapanese ? $"{text} {not}" : $"{not} {text}";
        }

        return attribute is null || IsApply(attribute) ? text : $"<color=#f00>{text}</color>";
    }

    /// <summary>When negated, any other community of that type counts, even beside the named one.</summary>
    protected bool MatchesReleasedCommunity(Master_Card card, int communityType) =>
        card.GetCommunityList(communityType)
            .Any(slot => slot.ReleaseFlag != 0 && (slot.CommunityId == Value) != IsNegated);
}
