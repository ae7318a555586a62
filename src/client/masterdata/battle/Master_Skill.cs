/*
 * Holds a skill's texts, which are translated on each read, so the bracket pattern below runs on
 * the translated text.
 */
using System.Text.RegularExpressions;

namespace Corvane.MasterData;

public sealed partial class Master_Skill : MasterTable<Master_Skill>
{
    [Column("id")] public int skillId { get; init; }
    [Column("name")] public string name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("note")] public string note { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("note_prob")] public string noteProb { get => LocalizeManager.GetLocalizeWord(field); init; } = "";

    protected override int Key => skillId;

    /// <summary>The description without its bracketed prefix.</summary>
    public string GetChargeSkillText() =>
        AfterBrackets().Match(noteProb) is { Success: true } match ? match.Groups[1].Value : noteProb;

    /// <summary>
    /// The greedy match runs to the last bracket that has text behind it: "[A][B]text" gives
    /// "text". Singleline lets that text span several lines.
    /// </summary>
    [GeneratedRegex(@"\[.+\](.+)$", RegexOptions.Singleline)]
    private static partial Regex AfterBrackets();
}
