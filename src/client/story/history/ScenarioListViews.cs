/*
 * Turns a presenter category into buttons and reports taps on them. SetScenarioCategory creates
 * one view per visible child, hands it its model and then sorts; the view copies the model's texts
 * and pictures into its controls. A tap travels back as an IMessageQuestSelect event sent up from
 * the button's owner. Pictures may still be loading when a button is made, so ViewModelUpdated
 * must be called to show late ones.
 */
using PresenterCategory = Corvane.Presenter.Option.ScenarioHistory.ScenarioCategory;
using PresenterScenario = Corvane.Presenter.Option.ScenarioHistory.Scenario;
using Corvane.Presenter.Option.ScenarioHistory;

namespace Corvane.View.Option.ScenarioHistory;

/// <summary>The buttons of one category: its sub-categories, then its stories, in the order that is chosen.</summary>
public sealed class ScenarioList : Component
{
    readonly List<SceneObject> createdObject = [];
    /// <summary>
    /// Position is one running count over both lists: two categories and three stories get 0, 1 and
    /// 2, 3, 4. Descending order therefore puts the last story first and the categories at the end.
    /// </summary>
    readonly List<(int Position, SceneObject Button)> categoryObjects = [];
    readonly List<(int Position, SceneObject Button)> scenarioObjects = [];

    public Func<ScenarioCategory>? templateScenarioCategory { get; init; }

    public Func<Scenario>? templateScenario { get; init; }

    public required SceneObject contents { get; init; }

    public SortButton? sortButton { get; init; }

    public PresenterCategory? scenarioCategory { get; private set; }

    /// <summary>
    /// Replaces the current buttons. The callback runs before this method returns and does not wait
    /// for pictures.
    /// </summary>
    public void SetScenarioCategory(PresenterCategory category, Action onFinished)
    {
        scenarioCategory = category;
        Clear();
        var position = 0;
        foreach (var child in category.GetChildCategories())
        {
            // Categories directly under the root, with parent 0 or none, are shown even when
            // nothing in them can be played. A deeper one, say with parent 3, needs at least one
            // playable story somewhere in its subtree. Skipped entries use up no position.
            if (templateScenarioCategory is null
                || ((child.GetParentCategoryId() ?? 0) != 0 && !child.HasEnableScenario()))
                continue;

            var view = templateScenarioCategory();
            view.Owner.SetParent(contents);
            view.SetCategory(child);
            createdObject.Add(view.Owner);
            categoryObjects.Add((position++, view.Owner));
        }

        foreach (var scenario in category.GetChildScenarios())
        {
            if (templateScenario is null || !scenario.IsCreate)
                continue;

            var view = templateScenario();
            view.Owner.SetParent(contents);
            view.SetScenario(scenario);
            createdObject.Add(view.Owner);
            scenarioObjects.Add((position++, view.Owner));
        }

        Sort();
        onFinished();
    }

    /// <summary>
    /// Reorders the existing buttons without rebuilding them, so it can be called again after the
    /// order changes.
    /// </summary>
    public void Sort()
    {
        if (sortButton is null)
            return;

        var all = categoryObjects.Concat(scenarioObjects);
        var ordered = sortButton.GetNowOrderBy() == SortButton.OrderBy.DESC
            ? all.OrderByDescending(entry => entry.Position)
            : all.OrderBy(entry => entry.Position);
        // Each button in turn is sent to the end of its siblings, so the last one moved ends up
        // last: positions 0, 1, 2 in descending order are moved as 2, 1, 0.
        foreach (var (_, button) in ordered.ToList())
            button.SiblingIndex = int.MaxValue;
    }

    /// <summary>
    /// Destroys the buttons this list created; other children of contents are left alone.
    /// </summary>
    public void Clear()
    {
        createdObject.ForEach(button => button.Destroy());
        createdObject.Clear();
        categoryObjects.Clear();
        scenarioObjects.Clear();
    }

    public bool HasAnyItems() => createdObject.Count > 0;
}

/// <summary>What the two kinds of buttons share: three labels, an icon and a face.</summary>
public abstract class ScenarioButtonView : Component
{
    public Image? imgIcon { get; init; }

    public Image? imgButton { get; init; }

    public Label? txtQuestTypeName { get; init; }

    public Label? txtSpotName { get; init; }

    public Label? txtQuestName { get; init; }

    public Label? txtOption { get; init; }

    /// <summary>
    /// Null until the model is set; until then updates and taps do nothing.
    /// </summary>
    protected abstract ScenarioButtonAbstract? Shown { get; }

    /// <summary>
    /// A picture that is not there yet leaves the image as it is, whereas a missing spot name
    /// clears its label, so no old text remains.
    /// </summary>
    public virtual void SetDataValues()
    {
        if (Shown is not { } shown)
            return;

        if (imgButton is not null && shown.ButtonSprite is { } face)
            imgButton.Picture = face;
        if (imgIcon is not null && shown.IconSprite is { } icon)
            imgIcon.Picture = icon;
        txtQuestTypeName?.Text = shown.QuestTypeName;
        txtSpotName?.Text = shown.SpotName ?? "";
        txtQuestName?.Text = shown.QuestName;
        SetInteractable(shown.IsInteractable);
    }

    public void ViewModelUpdated() => SetDataValues();

    /// <summary>
    /// A Group takes precedence; the Selectable is touched only where there is none.
    /// </summary>
    public void SetInteractable(bool interactable)
    {
        if (Get<Group>() is { } group)
            group.Interactable = interactable;
        else if (Get<Selectable>() is { } control)
            control.Interactable = interactable;
    }

    public void OnSelectedQuest()
    {
        if (Shown is { IsInteractable: true } shown)
            Events.SendUp<IMessageQuestSelect>(Owner, screen => screen.OnQuestSelected(shown));
    }

    /// <summary>
    /// The model is asked again at the moment of the tap, so the check holds even if the control
    /// has not been updated since.
    /// </summary>
    public void OnEnterQuest()
    {
        if (Shown is { IsInteractable: true } shown)
            Events.SendUp<IMessageQuestSelect>(Owner, screen => screen.OnQuestEnter(shown));
    }
}

public sealed class ScenarioCategory : ScenarioButtonView
{
    public PresenterCategory? category { get; private set; }

    protected override ScenarioButtonAbstract? Shown => category;

    public void SetCategory(PresenterCategory shown)
    {
        // Must be set before SetDataValues, which reads the model through Shown.
        category = shown;
        SetDataValues();
    }
}

public sealed class Scenario : ScenarioButtonView
{
    public PresenterScenario? scenario { get; private set; }

    protected override ScenarioButtonAbstract? Shown => scenario;

    public void SetScenario(PresenterScenario shown)
    {
        scenario = shown;
        SetDataValues();
    }
}
