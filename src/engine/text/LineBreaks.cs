/*
 * Judges, for two neighbouring characters, whether a line may break between them; Paragraph asks
 * this as it fills a line.
 */
namespace Corvane.Engine.UI;

/// <summary>Where a line may end: after spaces and hyphens, and between East Asian characters.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．,.!?！？:;：；)]}）］｝〕〉》」』】’”・…‥ー～〜々ゝゞヽヾ%％♪ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ";
    const string NeverLast = "([{（［｛〔〈《「『【‘“";

    public static bool IsAllowed(char before, char after)
    {
        // A ban outweighs the permissions below: 「 and 語 stay together although both are wide.
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        // A hyphen needs a letter after it, so "3-4" stays whole.
        return IsSpace(before) || IsWide(before) || IsWide(after) || (before is '-' or '—' && char.IsLetter(after));
    }

    public static bool IsSpace(char character) => character is ' ' or '\u3000' or '\n';

    static bool IsWide(char character) => character is (>= '\u2e80' and <= '\u9fff') or (>= '\uf900' and <= '\uffef');
}
