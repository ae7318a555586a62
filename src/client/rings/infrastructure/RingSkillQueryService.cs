/*
 * Lists ring skills with a display number and an effect text. FindById searches the result of
 * FindAll, so a skill has the same number in both.
 */
using Corvane.ApplicationLayer.Ring;
using Corvane.MasterData;

namespace Corvane.Infrastructure.Ring;

public sealed class RingSkillQueryService : IRingSkillQuery
{
    internal const string NotLoaded = "指輪スキルのマスターが未展開である。";

    public IReadOnlyList<RingSkillDto> FindAll() =>
        [.. (Master_RingSkill.FindAllValues() ?? throw new InvalidOperationException(NotLoaded))
            .OrderBy(row => (row.sortOrder, row.id))
            .Select((row, index) => new RingSkillDto(row.id, index + 1, Describe(row)))];

    /// <summary>
    /// Returns null while the table is not loaded, where FindAll throws.
    /// </summary>
    public RingSkillDto? FindById(int id) =>
        Master_RingSkill.IsLoaded ? FindAll().FirstOrDefault(skill => skill.Id == id) : null;

    /// <summary>
    /// Falls back from the localized text to the row's own text, then to an empty string, so the
    /// result is never null.
    /// </summary>
    static string Describe(Master_RingSkill row) =>
        row.effectTextId is { } number && GameText(row, number) is { Length: > 0 } text ? text : row.effectText ?? "";

    static string? GameText(Master_RingSkill row, int number)
    {
        // Caught per row, so one unavailable text does not cost the whole list.
        try
        {
            return LocalizeManager.GetLocalizeGameText(number);
        }
        catch (Exception failure)
        {
            Log.Warning($"[RingSkill] 指輪スキルID {row.id}: ゲームテキスト {number} を取得できないため、代替文字列を使う。{failure}");
            return null;
        }
    }
}
