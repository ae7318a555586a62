/*
 * Turns the costs of a quest into lines of text and puts them into a fixed set of labels. The
 * restart question uses all the costs, the shortage popup just the items.
 */
using Corvane.MasterData;
using Corvane.MasterData.Quest;

namespace Corvane.Battle.Restart;

/// <summary>Says what a quest costs, beside what the player has.</summary>
static class CostLines
{
    /// <summary>
    /// With AP, DP and two items there are four lines, and the second item is not shown.
    /// </summary>
    public const int RESOURCE_DISPLAY_MAX_NUM = 3;

    /// <summary>
    /// The order is AP, DP, then items, which decides what is lost when there are too many. AP and
    /// DP costs of zero give no line.
    /// </summary>
    public static IEnumerable<string> Of(Master_Quest quest)
    {
        if (quest.GetNeedStamina() is > 0 and var ap)
            yield return Of(ResultTexts.Ap, ap, User_Player.Instance.stamina);
        if (quest.GetNeedResourcesByType<UseDungeonStamina>().FirstOrDefault() is { useValue: > 0 and var dp })
            yield return Of(ResultTexts.Dp, dp, User_Player.Instance.dungeonStamina);
        foreach (var use in quest.GetNeedResourcesByType<UseItem>())
            yield return Of(use);
    }

    public static string Of(UseItem use) =>
        use.GetItem().name
        + Texts.Format(ResultTexts.ItemCost, use.GetUseValue(), User_Item.findNumById(use.itemId));

    /// <summary>Lines beyond the last label are dropped, and labels beyond the last line hidden.</summary>
    public static void Fill(Label[] labels, IEnumerable<string> lines)
    {
        // The lines are walked anew for each label, so the sequence must be repeatable.
        foreach (var (index, label) in labels.Index())
        {
            var line = lines.ElementAtOrDefault(index);
            label.Text = line;
            label.Owner.SetActive(line is not null);
        }
    }

    static string Of(int name, int need, Stamina stamina) =>
        Texts.Get(name)
        + Texts.Format(ResultTexts.StaminaCost, need, stamina.GetNowValue(), stamina.GetMaxValue());
}
