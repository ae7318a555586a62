using Autofac;
using Corvane.DiContainer.Home.StageSelect;
using Corvane.Model;

namespace Corvane.Presenter.Home.Wallpaper;

/// <summary>Draws a wallpaper slot each time the home view appears.</summary>
public sealed class WallpaperPresenter : Component
{
    WallpaperDataManager wallpaperData = null!;
    MyGuildDataManager myGuildData = null!;
    StageSelectDataManager stageSelectData = null!;

    [Inject]
    public void Inject(WallpaperDataManager wallpapers, MyGuildDataManager guild, StageSelectDataManager views) =>
        (wallpaperData, myGuildData, stageSelectData) = (wallpapers, guild, views);

    protected override void OnEnable() => StartRoutine(Draw());

    protected override void OnDisable() => wallpaperData.ResetIsShowWallpaperFlg();

    IEnumerator Draw()
    {
        yield return null;
        yield return Wait.Until(() =>
            wallpaperData.IsWallpapersLoaded.CurrentValue && myGuildData.IsMyGuildDataLoaded.CurrentValue);

        // The window that the map passes on to covers the home view at once; it is drawn when it shows again.
        if (!stageSelectData.IsForwardingToAnotherWindow)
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
