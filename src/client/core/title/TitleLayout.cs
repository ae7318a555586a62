/*
 * Builds the object tree of the title scene and wires its controls to their managers. Build
 * creates one TitleManager and passes it to the parts that need it; each part stores the labels,
 * images and dialogs it makes in the manager's fields while the tree is being put together, and
 * gives its buttons the manager's methods as handlers. The title screen and its dialogs start
 * hidden, and BeforeTitleManager opens the title once the preparation is over. Panel, Notice,
 * Terms and Message are the shared pieces from which the dialogs are made.
 */
using Corvane.DiContainer.Title;
using static Corvane.TitleManager.LocalizeTextTitle;

namespace Corvane;

static class TitleLayout
{
    public const float SheetWidth = 600;

    [Scene(SceneName.Title)]
    public static SceneObject Build()
    {
        // The logo and the buttons stand still while the lights drift over the painting, and are blitted meanwhile.
        var title = new TitleManager { transferAccount = TransferAccountLayout.Build() };
        // The account transfer screen is used twice, as a child and in the lifetime scope, and
        // both must be the same instance; that is why it is built first and read back from the
        // manager.
        return Kit.Box(SceneName.Title,
                Kit.Backdrop().Set(sky => sky.Picture = BuiltIn.Picture(TitleScreens.SystemBackground)),
                Title(title),
                CharacterMakingLayout.Build(title),
                title.transferAccount,
                WebViewLayout.Build(),
                BeforeTitle(title))
            .Stretch()
            .With(new TitleLifetimeScope { titleManager = title, transferAccountManager = title.transferAccount },
                new CopyWhileStill());
    }

    /// <summary>A hidden dialog of one of the scene's screens.</summary>
    public static SceneObject Panel(string name, int title, params IEnumerable<SceneObject?> children) =>
        Kit.Modal(null, Kit.DialogPanel(title, children)).Named(name).Hidden();

    /// <summary>
    /// The back key does the same as the close button, so onClose has to cover both ways out.
    /// </summary>
    public static SceneObject Notice(string name, int title, int message, Action onClose) =>
        Panel(name, title, Message(message), Kit.Buttons(Kit.Button("Close", Texts.Close, onClose).OnBackKey()));

    /// <summary>A column on a painted window.</summary>
    public static SceneObject Sheet(Image window, params IEnumerable<SceneObject?> children) =>
        Kit.Box("Sheet", window.Stretch(), Kit.Column(children).Aligned(Align.Center).Stretch(new Insets(40, 36)))
            .Sized(SheetWidth, 440);

    // Left of the lower right corner, where the lantern that marks a request under way stands over the screen.
    public static Button MainAction(string name, int text, Action onClick) =>
        Kit.Primary(name, text, onClick).Wide(224).At(Align.BottomRight, 136, Theme.Margin);

    /// <summary>Turns a popup into a sign that work is going on: a lantern above its words, and no button.</summary>
    public static void ShowAsBusy(PopupWindowManager popup)
    {
        // With the buttons hidden the player has none to close the popup with, so closing it falls
        // to the code that showed it.
        popup.popupWindowContentButtons.Hidden();
        popup.popupWindow.Holding(FrontCanvasLayout.Icon().Sized(112).With(new BlinkGraphic()).At(0, 8));
    }

    static SceneObject BeforeTitle(TitleManager title)
    {
        // Made before the tree, because the assignments inside the Screen call fill its fields. It
        // holds the same TitleManager as the rest of the scene, which it opens at the end.
        var view = new BeforeTitleManager { title = title };
        return Kit.Screen(view,
            InitLayout.Splash(),
            view.downloadText = Kit.Body().Named("Progress").Centered().Outlined().Sized(800, 96).At(0, -160),
            view.buttonAfterLoad = Kit.TapArea("ToTitle", view.OnClickButton).Hidden());
    }

    /// <summary>
    /// The assignments among the arguments are what give the manager its controls: dropping one
    /// leaves its field unset though the control still shows. Both terms dialogs come from Terms
    /// and differ in message and handlers; the second keeps its message label in
    /// txtReAgreementTerms, since it is built without words. The names "Logo" and "Dusk" are the
    /// ones that Entrance animates.
    /// </summary>
    static SceneObject Title(TitleManager view) =>
        Kit.Screen(view,
            view.bgImage = Kit.Backdrop(),
            view.titleEffectObject = Kit.Box("TitleEffects").Hidden(),
            view.logoImage = Kit.Image("Logo").Sized(672, 252).At(0, 128),
            Prompt().At(0, -240),
            view.versionTxt = Kit.Quiet().Named("Version").Outlined().OneLine()
                .At(Align.BottomRight, Theme.Margin, Theme.Gap),
            Kit.TapArea("TapToStart", view.OnClickStage),
            Kit.Row(
                Tool(view, "Transfer", LABEL.TRANSFER_ACCOUNT, view.OnClickButtonToTransferAccount),
                Tool(view, "ClearCache", LABEL.CLEAR_CACHE, view.OnClickClearCache),
                Tool(view, "ReloadGameData", LABEL.RELOAD_MASTERDATA, view.OnClickResetMasterData),
                view.quickStartButton = Kit.Button("QuickStart", TitleTexts.QuickStart, view.OnClickQuickStart)
                    .Compact(),
                view.resetBundleButton =
                    Kit.Refuse("ResetDevice", TitleTexts.ResetDevice, view.OnClickResetAssetBundles).Compact())
                .At(Align.TopLeft, Theme.Margin, Theme.Margin),
            view.buttonAfterLoad = Terms("Terms", view, Message(TitleTexts.TermsWelcome),
                view.OnClickOpenDisagreeTermsOfUse, view.OnClickButton),
            view.buttonAfterDisagreeTermsOfUse =
                Notice("TermsNeeded", TitleTexts.Terms, TitleTexts.TermsNeeded, view.OnClickCloseDisagreeTermsOfUse),
            view.reAgreementTerms = Terms("NewTerms", view, view.txtReAgreementTerms = Message(),
                view.HideReAgreementTerms, view.OnClickReAgreementTermsButton),
            view.continueBattleObject = Panel("InterruptedBattle", TitleTexts.BattleInterrupted,
                Message(TitleTexts.AskContinueBattle),
                Kit.Buttons(
                    Kit.Refuse("GiveUp", TitleTexts.GiveUp, () => view.OnClickCancelContinueBattle(confirm: false)),
                    Kit.Button("StartOver", TitleTexts.StartOver,
                        () => view.OnClickResetContinueBattle(confirm: false)),
                    Kit.Primary("Continue", TitleTexts.Continue, view.OnClickContinueBattle))),
            Kit.Fill(Theme.Night).Named("Dusk").Stretch()).With(Entrance()).Hidden();

    /// <summary>
    /// Times are in seconds. The dark sheet stays opaque until 0.15 and is gone at 0.8, while the
    /// logo starts to fade in at 0.3, is fully visible at 1.2 and finishes growing from 0.92 to
    /// full size at 1.6. Targets are given by name, so renaming either object in Title needs the
    /// same change here.
    /// </summary>
    static Animator Entrance() => Animator.Playing(new MotionClip("Appear")
        .Alpha("Dusk", (0, 1), (0.15f, 1), (0.8f, 0, Ease.InOutSine))
        .Alpha("Logo", (0.3f, 0), (1.2f, 1))
        .Scale("Logo", (0.3f, 0.92f), (1.6f, 1, Ease.OutCubic)));

    /// <summary>
    /// The loop lasts 2.4 seconds and ends at the alpha of 1 with which it begins, so it repeats
    /// without a jump.
    /// </summary>
    static SceneObject Prompt() =>
        Kit.Plate(Kit.Flourish(), Kit.Heading(TitleTexts.TapToStart).OneLine(), Kit.Flourish().Set(Mirror))
            .Named("Prompt").Tall(Theme.ButtonHeight).Padded(24, 0).Spaced(Theme.Margin)
            .With(Animator.Playing(new MotionClip("Breathe") { Loop = true }
                .Alpha("", (0, 1), (1.2f, 0.55f, Ease.InOutSine), (2.4f, 1, Ease.InOutSine))));

    /// <summary>
    /// A negative X scale flips the second flourish, so that the two face each other around the
    /// heading.
    /// </summary>
    static void Mirror(Component sprig) => sprig.Owner.Scale = new Vector2(-1, 1);

    /// <summary>
    /// The button is made without a caption, and its label is stored in buttonLabels under the
    /// given key for its text to be set from there. Each button needs its own key, as a second one
    /// with the same key would replace the first label.
    /// </summary>
    static Button Tool(TitleManager view, string name, LABEL label, Action onClick) =>
        Kit.Button(name, default, onClick).Compact().Set(button => view.buttonLabels[label] = button.CaptionLabel());

    /// <summary>
    /// The back key is bound to Disagree, so leaving the dialog that way never counts as agreement.
    /// The row that opens the terms uses the same handler in both dialogs, whereas the two answers
    /// are supplied by the caller.
    /// </summary>
    static SceneObject Terms(string name, TitleManager view, Label message, Action onDisagree, Action onAgree) =>
        Panel(name, TitleTexts.Terms,
            message,
            Kit.ListRow(
                    Kit.Icon(Symbol.Info).Tinted(Theme.Brass),
                    Kit.Body(TitleTexts.ReadTerms).Bold().Grow(),
                    Kit.Icon(Symbol.Right))
                .Named("ReadTerms").Tall(Theme.ButtonHeight).Tappable(view.OnClickShowTermsOfServiceButton),
            Kit.Buttons(
                Kit.Button("Disagree", TitleTexts.Disagree, onDisagree).OnBackKey(),
                Kit.Primary("Agree", TitleTexts.Agree, onAgree)));

    /// <summary>
    /// Without an argument the label starts with the default caption but still takes its height of
    /// 112, so the dialog keeps room for words set later.
    /// </summary>
    static Label Message(Caption text = default) => Kit.Body(text).Named("Message").Centered().Tall(112);
}
