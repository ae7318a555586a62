/*
 * Builds the scene in which the game starts: the splash, the hidden download question and, when
 * there is none yet, the DataManager with its overlays. One GameInitializeManager is the screen's
 * view; ConfirmWindow gives it the window and ties the buttons to its handlers, and the
 * InitLifetimeScope receives it too.
 */
using Corvane.DiContainer;

namespace Corvane;

static class InitLayout
{
    const int DeclineText = 5200;
    const int AcceptText = 5201;

    [Scene(SceneName.Init)]
    public static SceneObject Build()
    {
        var view = new GameInitializeManager();
        // A restart can come back to this scene while a DataManager lives on, so one is built only
        // when none exists.
        return Kit.Screen(view, Splash(), ConfirmWindow(view), DataManager.Existing is null ? Store() : null)
            .With(new InitLifetimeScope { gameInitializeManager = view });
    }

    /// <summary>What is shown while the game starts. It needs neither downloads nor texts.</summary>
    public static SceneObject Splash() =>
        Kit.Box("Splash",
            Kit.Backdrop().Set(sky => sky.Picture = BuiltIn.Picture("sprite_bg_system")),
            Kit.BuiltInImage("sprite_titlelogo").Sized(560, 210).At(0, 160),
            Kit.Glow(Theme.Lantern.WithAlpha(0.35f)).Sized(220).At(0, -50),
            FrontCanvasLayout.Icon().With(new BlinkGraphic()).At(0, -50)).Stretch();

    static DownloadConfirmWindow ConfirmWindow(GameInitializeManager boot)
    {
        // The boot manager needs this reference before it calls ShowWindow or HideWindow, since
        // its property starts as null.
        var view = boot.DownloadConfirmWindow = new DownloadConfirmWindow();
        // The labels are assigned while the arguments are evaluated; ShowWindow skips a label that
        // is still null.
        return Kit.DialogPanel(view.caption = Kit.Title(),
                view.message = Kit.Body().Named("DownloadSize").Centered().Tall(96),
                Kit.Buttons(
                    Kit.Button("DownloadCancel", DeclineText, boot.OnSelectedDownloadCancel),
                    Kit.Primary("DownloadAccept", AcceptText, boot.OnSelectedDownloadAccept)))
            .Named(nameof(DownloadConfirmWindow)).At(0, -100).Hidden().Add(view);
    }

    /// <summary>The player's data, with the overlays that outlive every scene along with it.</summary>
    static SceneObject Store()
    {
        var settings = ClientSettings.Current;
        var store = new DataManager
        {
            enableClearCash = settings.ClearCacheAtStart,
            enableDevelopTest = settings.DevelopTest,
            enableChargeSkillTest = settings.ChargeSkillTest,
        };
        // An assignment yields its value, so each overlay goes both into the store's property and
        // into the object built here.
        return store.On(nameof(DataManager),
            store.recoverAPObject = RecoverAPLayout.Build(),
            store.itemAlertObject = ItemAlertLayout.Build(),
            store.nowDownloadingObject = NowDownloadingLayout.Build(),
            store.showDownloadAllBundleObject = DownloadAllBundlesLayout.Build(),
            store.showPlayerInfoObject = Options.PlayerInfoLayout.Build()).Stretch();
    }
}
