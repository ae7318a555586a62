/*
 * Names the home view's scope; HomeViewLayout names its box by the same constant.
 */
namespace Corvane.DiContainer.Home.StageSelect;

public sealed class HomeViewLifetimeScope : ViewLifetimeScope
{
    public const string Name = "HomeView";

    protected override string SharedName => Name;
}
