/*
 * Gives each sliding strip a lifetime scope of its own, which BannerLayout attaches to the strip's
 * root.
 */
namespace Corvane.DiContainer.Home.StageSelect.HomeView;

public sealed class SlideBannerLifetimeScope : InjectingLifetimeScope;
