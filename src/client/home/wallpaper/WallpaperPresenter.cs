using Autofac;
using Corvane.DiContainer.Home.StageSelect;
using Corvane.Model;

namespace Corvane.Presenter.Home.Wallpaper;

/// <summary>Draws a wallpaper slot each time the home view appears.</summary>
public sealed class WallpaperPresenter : Component
{
    WallpaperDataManager wallpaperData = null!;
    MyGuildDataManager myGuildData = null!;

    [Inject]
    public void Inject(WallpaperDataManager wallpapers, MyGuildDataManager guild) =>
        (wallpaperData, myGuildData) = (wallpapers, guild);

    protected override void OnEnable() => StartRoutine(Draw());

    protected override void OnDisable() => wallpaperData.ResetIsShowWallpaperFlg();

    IEnumerator Draw()
    {
        yield return null;
        yield return Wait.Until(() =>
            wallpaperData.IsWallpapersLoaded.CurrentValue && myGuildData.IsMyGuildDataLoaded.CurrentValue);
        wallpaperData.SelectWallpaperToDisplay();
    }
}

static class WallpaperRegistrations
{
    [RegistersIn(HomeViewLifetimeScope.Name)]
    public static void Register(ContainerBuilder builder) =>
        builder.RegisterTypes(typeof(WallpaperCharacterDataManager), typeof(WallpaperEquipDataManager))
            .SingleInstance();
}
