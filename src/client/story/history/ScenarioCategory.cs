/*
 * Builds the tree of story categories from the master table and loads the pictures of each node.
 * Both factories end in Fill, which creates the children depth first, turns the record's quests
 * into scenarios and starts the picture routine. The tree is thus complete when a factory returns,
 * while its pictures arrive later and are announced by IsLoadFinish.
 */
using Corvane.MasterData;

namespace Corvane.Presenter.Option.ScenarioHistory;

/// <summary>A category of the story list, with its whole subtree.</summary>
public sealed class ScenarioCategory : ScenarioButtonAbstract
{
    ScenarioCategory? parentCategory;
    ScenarioCategory[] childCategories = [];
    Scenario[] childScenarios = [];

    ScenarioCategory(Master_ScenarioHistory? record) => scenarioHistory = record;

    public Master_ScenarioHistory? scenarioHistory { get; }

    /// <summary>
    /// Stays null on the root, because ForgeRoot does not set it.
    /// </summary>
    public int? categoryId { get; private set; }

    /// <summary>
    /// Turns true once both picture loads have ended, even if a picture has no file name and stays
    /// null.
    /// </summary>
    public bool IsLoadFinish { get; private set; }

    /// <summary>The top of the tree, record 0, whose id counts as unset.</summary>
    public static ScenarioCategory ForgeRoot()
    {
        var root = new ScenarioCategory(Master_ScenarioHistory.Find(0));
        // The path starts with 0, so a record 0 that is listed under category 0 does not become
        // its own child.
        root.Fill(0, [0]);
        return root;
    }

    public static ScenarioCategory? Forge(Master_ScenarioHistory? record) =>
        record is null ? null : Forge(record, []);

    public IEnumerable<ScenarioCategory> GetChildCategories() => childCategories;

    public IEnumerable<Scenario> GetChildScenarios() => childScenarios;

    public int? GetCategoryId() => scenarioHistory is null ? null : categoryId;

    public int? GetParentCategoryId() => scenarioHistory?.parentCategoryId;

    public bool IsReady() => IsLoadFinish;

    /// <summary>
    /// Looks one level down; grandchildren may still be loading.
    /// </summary>
    public bool IsReadyHierarchy() =>
        IsLoadFinish && childCategories.All(child => child.IsLoadFinish) && childScenarios.All(s => s.IsLoadFinish);

    public bool HasEnableScenario() =>
        childScenarios.Any(scenario => scenario.IsInteractable) || childCategories.Any(c => c.HasEnableScenario());

    public ScenarioCategory SetParentCategory(ScenarioCategory? parent)
    {
        parentCategory = parent;
        return this;
    }

    public ScenarioCategory? GetParentCategory() => parentCategory;

    // A table that leads back to a category already on the way down would make the tree endless, so such a child is
    // left out.
    static ScenarioCategory Forge(Master_ScenarioHistory record, HashSet<int> path)
    {
        var category = new ScenarioCategory(record) { categoryId = record.categoryId };
        if (record.labelTextId is { } text)
            category.QuestName = LocalizeManager.GetLocalizeGameText(text);
        // Each branch gets its own copy of the path, so a category may appear in two branches but
        // not below itself: on the way 3, 5, 3 the path at 5 is 0, 3, 5, and the second 3 is
        // dropped.
        category.Fill(record.categoryId, [.. path, record.categoryId]);
        return category;
    }

    void Fill(int id, HashSet<int> path)
    {
        childCategories = [.. Master_ScenarioHistory.FindAllByCategory(id)
            .Where(child => !path.Contains(child.categoryId))
            .Select(child => Forge(child, path).SetParentCategory(this))];
        // OfType drops the quests for which Forge gives null.
        childScenarios = [.. (scenarioHistory?.quests ?? []).Select(Scenario.Forge).OfType<Scenario>()];
        ResourceManager.Instance.StartRoutine(LoadPictures());
    }

    IEnumerator LoadPictures()
    {
        Picture? button = null, icon = null;
        // Both loads start before either is awaited, so they run side by side.
        var buttonLoad = ResourceManager.Instance.StartRoutine(
            LoadPicture(scenarioHistory?.labelImageFilename, picture => button = picture));
        var iconLoad = ResourceManager.Instance.StartRoutine(
            LoadPicture(scenarioHistory?.iconFilename, picture => icon = picture));
        yield return buttonLoad;
        yield return iconLoad;
        (ButtonSprite, IconSprite, IsLoadFinish) = (button, icon, true);
    }
}
