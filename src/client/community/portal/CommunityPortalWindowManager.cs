/*
 * Runs the portal window from opening to closing. OnStart reads the mode and the target tag id
 * from the window's arguments, lets InitUI fill the texts and the footer, and then follows
 * EnabledOnOffMode. The confirm and cancel handlers branch on the mode, hand the tag id to the
 * team or leave it in CommunityDataHolder, and close the window. CommunitySkillPresenter shares
 * EnabledOnOffMode and calls back here for popups and the footer, while PostSaveCommunitySkill
 * sends its pending switches to the server.
 */
using Corvane.Community.Portal.CommunitySkill;

namespace Corvane.Community.Portal;

/// <summary>
/// The community portal: the list of communities, the chosen one's effects, and, when opened for a card or a team,
/// the choice of the tag to set.
/// </summary>
public sealed class CommunityPortalWindowManager : Component
{
    const string NoSuchMode = "存在しない所属タグモードです。";
    public enum CommunityPortalMode
    {
        Upgrade = 0,
        SetCharacter = 1,
        SetTeam = 2,
    }

    /// <summary>
    /// Cast from a window argument in OnStart without a range check, so a number such as 7 can
    /// stand here; DescriptionOf then gives null, and the set and cancel handlers log an error and
    /// return.
    /// </summary>
    public CommunityPortalMode CurrentCommunityPortalMode { get; private set; }

    public ReactiveProperty<bool> EnabledOnOffMode { get; } = new(false);

    public int TargetCommunityId { get; private set; }

    public Label DescriptionText { get; set; } = null!;

    public Label TitleText { get; set; } = null!;

    public Button CommunitySkillOnOffButton { get; set; } = null!;

    public Button CommunitySkillReleaseButton { get; set; } = null!;

    public Button CommunitySkillOnOffCompleteButton { get; set; } = null!;

    public CommunitySkillPresenter CommunitySkillPresenter { get; set; } = null!;

    public SceneObject FooterSettingButtonArea { get; set; } = null!;

    public CommunitySkillUpgradePopup UpgradePopup { get; set; } = null!;

    public SceneObject CommunitySkillUpgradePopup { get; set; } = null!;

    public SceneObject CommunitySkillReleasePopup { get; set; } = null!;

    public Window window { get; private set; } = null!;

    public bool IsSetMode => CurrentCommunityPortalMode is CommunityPortalMode.SetCharacter
        or CommunityPortalMode.SetTeam;

    /// <summary>The description of each mode; none for a mode that does not exist.</summary>
    public static int? DescriptionOf(CommunityPortalMode mode) => mode switch
    {
        CommunityPortalMode.Upgrade => CommunityTexts.ForUpgrade,
        CommunityPortalMode.SetCharacter => CommunityTexts.ForCharacter,
        CommunityPortalMode.SetTeam => CommunityTexts.ForTeam,
        _ => null,
    };

    public void InitUI()
    {
        SetTitleText(Texts.Get(CommunityTexts.Title));
        SetDescriptionText();
        CommunitySkillOnOffButton.Owner.SetActive(false);
        CommunitySkillReleaseButton.Owner.SetActive(false);
        // Id 0 is skipped, so the holder keeps the 0 set in OnCreate; a target of 5 is selected at
        // once and shows the footer.
        if (TargetCommunityId != 0)
            CommunityDataHolder.Instance.SetSelectedTagId(TargetCommunityId);
        FooterSettingButtonArea.SetActive(TargetCommunityId != 0);
    }

    public void SetTitleText(string text) => TitleText.Text = text;

    public void SetDescriptionText()
    {
        if (DescriptionOf(CurrentCommunityPortalMode) is { } text)
            DescriptionText.Text = Texts.Get(text);
        else
            Log.Error(NoSuchMode);
    }

    public void OnClickSetId()
    {
        switch (CurrentCommunityPortalMode)
        {
            case CommunityPortalMode.Upgrade:
                return;
            case CommunityPortalMode.SetTeam:
                User_Team.findMyCurrentTeam().SetPartyCommunity(CommunityDataHolder.Instance.GetSelectedTagId());
                break;
            case CommunityPortalMode.SetCharacter:
                // Only a flag is raised for a card: the chosen id itself stays in
                // CommunityDataHolder.
                DataManager.Instance.setIsSetCommunity(true);
                break;
            default:
                Log.Error(NoSuchMode);
                return;
        }

        window.Close();
    }

    /// <summary>
    /// Clears the tag rather than leaving the earlier one: a team is given id 0, a card gets the
    /// same flag as on confirming but with 0 selected.
    /// </summary>
    public void OnClickCancelId()
    {
        switch (CurrentCommunityPortalMode)
        {
            case CommunityPortalMode.Upgrade:
                return;
            case CommunityPortalMode.SetTeam:
                User_Team.findMyCurrentTeam().SetPartyCommunity(0);
                break;
            case CommunityPortalMode.SetCharacter:
                DataManager.Instance.setIsSetCommunity(true);
                CommunityDataHolder.Instance.SetSelectedTagId(0);
                break;
            default:
                Log.Error(NoSuchMode);
                return;
        }

        window.Close();
    }

    /// <summary>
    /// The window stays open while the question is shown. Saving ends the switching mode but
    /// doesn't close it, so a second press is what closes the window.
    /// </summary>
    public void OnClickBack()
    {
        if (CommunitySkillPresenter.IsOnOffDifference())
        {
            OpenCommunitySkillInfoPopup();
            Log.Info("「戻る」を押しましたが、支援効果変更があったので、ポップアップを表示します。");
            return;
        }

        window.Close();
    }

    public void OnClickOpenUrl()
    {
        var text = CurrentCommunityPortalMode switch
        {
            CommunityPortalMode.SetTeam => CommunityTexts.HelpForTeam,
            CommunityPortalMode.SetCharacter => CommunityTexts.HelpForCharacter,
            _ => CommunityTexts.HelpForUpgrade,
        };
        Scenes.FindTagged(MyWebViewManager.Tag).FirstOrDefault()?.Get<MyWebViewManager>()
            ?.ClickOnWebOpen(Texts.Get(text));
    }

    public void SwitchOnOffMode(bool on) => EnabledOnOffMode.Value = on;

    public void ShowUpgradePopup(CommunitySkillCellModel model) => UpgradePopup.Init(model);

    /// <summary>
    /// Does nothing in Upgrade mode, so the presenter can call it without checking the mode first.
    /// </summary>
    public void ShowCommunitySetButton(bool shown)
    {
        if (IsSetMode)
            FooterSettingButtonArea.SetActive(shown);
    }

    /// <summary>
    /// Compares with the tag the window was opened for, not the current selection, so the mark
    /// doesn't move when another tag is picked.
    /// </summary>
    public bool ShowCommunityCharaSetImage(int tagId) =>
        CurrentCommunityPortalMode == CommunityPortalMode.SetCharacter && tagId == TargetCommunityId;

    public bool ShowCommunityTeamSetImage(int tagId) =>
        CurrentCommunityPortalMode == CommunityPortalMode.SetTeam && tagId == TargetCommunityId;

    /// <summary>
    /// Cancel carries no action, so the pending switches and the switching mode stay. The callback
    /// given to the save runs only once the server accepts, and then puts the buttons back as
    /// CommunitySkillPresenter does when nothing changed.
    /// </summary>
    public void OpenCommunitySkillInfoPopup() => PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Slim)
        .AddMessage(CommunityTexts.AskSave)
        .AddButton(GameTextNumber.CANCEL, buttonType: PopupWindowManager.ButtonType.Red, isBackButton: true)
        .AddButton(CommunityTexts.Save, () => StartRoutine(PostSaveCommunitySkill(() =>
        {
            SwitchOnOffMode(false);
            CommunitySkillOnOffCompleteButton.Owner.SetActive(false);
            CommunitySkillOnOffButton.Owner.SetActive(true);
        })), PopupWindowManager.ButtonType.Green)
        .Show();

    public IEnumerator PostSaveCommunitySkill(Action onFinished)
    {
        var (succeeded, message) = (false, "");
        using (FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0))
        {
            // The tag id comes from CommunityDataHolder and the effects from the presenter's list,
            // so both must stand for the same community.
            var tagId = CommunityDataHolder.Instance.GetSelectedTagId();
            var api = CorvaneAPIFactory
                .PostSetCommunityEffect(tagId, CommunitySkillPresenter.GetCurrentEnabledSkillsString())
                .setFuncError((_, _, error) =>
                {
                    message = error;
                    return true;
                })
                .setFuncSuccess(json =>
                {
                    succeeded = json.IsAccepted();
                    message = json?["errorMessage"].ToJson() ?? "";
                    if (succeeded)
                    {
                        // The accepted switches become the cached state before the mode ends;
                        // otherwise the next switching session would compare against outdated
                        // values.
                        CommunitySkillPresenter.UpdateUserCommunityEffects();
                        onFinished();
                    }

                    return true;
                });
            DataManager.Instance.AddCallAPI(api);
            yield return DataManager.Instance.APICall();
        }

        // Reached for a transport error as well as a refusal. The switching mode is still on, so
        // the pending choice can be saved again.
        if (!succeeded)
        {
            PopupWindowManager.CreateWindow().AddMessage(GameTextNumber.COMMUNICATION_FAILED)
                .AddMessage(RichText.Escape(message))
                .AddButton(Texts.CloseButton).Show();
        }
    }

    protected override void OnCreate()
    {
        CommunitySkillUpgradePopup.SetActive(false);
        CommunitySkillReleasePopup.SetActive(false);
        CommunityDataHolder.Instance.SetSelectedTagId(0);
    }

    protected override void OnStart()
    {
        window = Get<Window>()!;
        CurrentCommunityPortalMode = (CommunityPortalMode)window.GetIntByArugment(0, 0);
        TargetCommunityId = window.GetIntByArugment(1, 0);
        Log.Info($"所属モードは：{CurrentCommunityPortalMode}");
        Log.Info($"ターゲットIDは：{TargetCommunityId}");
        InitUI();
        // Subscribing runs the handler at once with false, so it must follow the reading of the
        // mode, which SetDescriptionText uses.
        EnabledOnOffMode.Subscribe(on =>
        {
            if (on)
            {
                DescriptionText.Text = Texts.Get(CommunityTexts.ForSwitching);
                DescriptionText.Color = new Color(1, 0, 0, 1);
                FooterSettingButtonArea.SetActive(false);
            }
            else
            {
                // The footer isn't restored here; rows on display do that through
                // ShowCommunitySetButton in the set modes.
                SetDescriptionText();
                DescriptionText.Color = new Color(1, 1, 1, 1);
            }
        }).AddTo(this);
    }
}
