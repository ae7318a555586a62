/*
 * Builds the two popups around a restart, the question with its costs and the list of missing
 * items. The Template attributes carry the same paths that the popups' Instantiate methods ask
 * for. Both start hidden until Open fills and shows them.
 */
namespace Corvane.Battle.Restart;

static class RestartLayout
{
    [Template(QuestRestartPopup.TEMPLATE_PATH)]
    public static SceneObject Confirmation()
    {
        var view = new QuestRestartPopup { resources = Costs() };
        // The check box writes needToDisplay at once and inverted, so ticking it counts even if
        // the player then cancels. The back key answers no.
        return Kit.Dialog(view, ResultTexts.PlayAgain,
            Kit.Body(ResultTexts.ConfirmRestart).Centered(),
            Kit.Well(view.resources.Select(line => line.Owner)).Padded(Theme.Margin),
            Kit.Row(Kit.CheckBox(
                "DoNotAskAgain", ResultTexts.DoNotAskAgain, isOn => QuestRestartPopup.needToDisplay = !isOn))
                .Aligned(Align.Center),
            Kit.Buttons(
                Kit.Button("Cancel", Texts.Cancel, () => view.Answer(false)).OnBackKey(),
                Kit.Primary("SetOut", Texts.Ok, () => view.Answer(true)))).Hidden();
    }

    [Template(ResourceShortagePopup.TEMPLATE_PATH)]
    public static SceneObject Shortage()
    {
        var view = new ResourceShortagePopup { resources = Costs() };
        return Kit.Dialog(view, ResultTexts.NotEnoughItems,
            Kit.Body(ResultTexts.ItemsNeeded).Centered(),
            Kit.Well(view.resources.Select(line => line.Owner)).Padded(Theme.Margin),
            Kit.Buttons(Kit.Button("Close", Texts.Close, view.Close).OnBackKey())).Hidden();
    }

    /// <summary>
    /// Makes as many empty labels as costs may be shown. The popup and its tree share them, and
    /// CostLines.Fill hides those left over.
    /// </summary>
    static Label[] Costs() =>
        [.. Enumerable.Range(0, CostLines.RESOURCE_DISPLAY_MAX_NUM)
            .Select(_ => Kit.Body().Named("Cost").Bold().Centered())];
}
