/*
 * Registers the home screen's data managers and music types in the root scope, each as a single
 * instance, so that views injecting BannerDataManager, for example, share one list and one reload
 * time.
 */
using Autofac;

namespace Corvane.Model;

static class HomeModelRegistrations
{
    [RegistersIn(LifetimeScope.RootName)]
    public static void Register(ContainerBuilder builder) => builder
        .RegisterTypes(
            typeof(BannerDataManager), typeof(MapDataManager), typeof(RegionDataManager),
            typeof(StageSelectDataManager), typeof(WallpaperDataManager), typeof(BgmRepository),
            typeof(HomeSceneBgmPlayer))
        .SingleInstance();
}
