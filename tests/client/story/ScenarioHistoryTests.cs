/*
 * Builds the scenario category tree from master rows that contain a loop, and checks that the loop
 * is cut and the remaining parents and children are right.
 */
using Corvane.MasterData;
using Corvane.Presenter.Option.ScenarioHistory;

namespace Corvane.Tests;

public sealed class ScenarioHistoryTests : StoreRig
{
    public override void Dispose()
    {
        MasterTables.UnloadAll();
        base.Dispose();
    }

    [Fact]
    public void ACategoryThatLeadsBackUpTheTreeIsLeftOut()
    {
        // Category 5 names no parent and lands under root 0, so hanging 0 under 5 would close a
        // circle.
        Master_ScenarioHistory.Load("""
            [{"category_id": 0, "parent_category_id": 5}, {"category_id": 5},
             {"category_id": 6, "parent_category_id": 5}]
            """);

        var root = ScenarioCategory.ForgeRoot();
        StepUntil(root.IsReadyHierarchy);

        var five = Assert.Single(root.GetChildCategories());
        Assert.Equal([6], five.GetChildCategories().Select(child => child.GetCategoryId()));
        Assert.Same(root, five.GetParentCategory());
    }
}
