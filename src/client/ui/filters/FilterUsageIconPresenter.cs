/*
 * Merges the HasExcludedItem streams of the given rows and sets one icon from their combined
 * state, for as long as the component lives.
 */
namespace Corvane.Presenter;

/// <summary>Shows an icon while any of a screen's filter rows excludes something.</summary>
public sealed class FilterUsageIconPresenter : Component
{
    public required IReadOnlyList<FilterSelector> filterSelectorList { get; init; }

    public required SceneObject applyFilterIcon { get; init; }

    public void CheckIsSelect() => ViewApplyFilterIcon(filterSelectorList.Any(row => row.HasExcludedItem.CurrentValue));

    public void ViewApplyFilterIcon(bool isShown) => applyFilterIcon.SetActive(isShown);

    /// <summary>
    /// The emitted value is ignored because it speaks for one row; CheckIsSelect asks them all, so
    /// a row that is cleared cannot hide the icon while another still excludes something.
    /// </summary>
    protected override void OnStart() =>
        filterSelectorList.Select(row => row.HasExcludedItem.AsObservable()).Merge().Subscribe(_ => CheckIsSelect())
            .AddTo(this);
}
