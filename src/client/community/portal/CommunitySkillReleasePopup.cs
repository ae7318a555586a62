/*
 * Pays for releasing a community's support effects with items and then updates the client's own
 * data. Open stores the tag id and activates the object; OnEnable uses that id to find the
 * matching item record, shows cost against holding and decides whether OK can be pressed.
 * ReleaseCommunity posts the payment, and on success registers the community, refreshes the list
 * and the effect presenter and swaps the popup to its completed view. OnClickCompletedButton
 * undoes that swap for the next opening.
 */
using Corvane.Community.Portal.CommunityList;
using Corvane.MasterData;
using static Corvane.MasterData.Master_Item.CommunityData;

namespace Corvane.Community.Portal.CommunitySkill;

/// <summary>Releases a community's support effects for the items of its type.</summary>
public sealed class CommunitySkillReleasePopup : Component
{
    public CommunityListPresenter CommunityListPresenter { get; set; } = null!;

    public CommunitySkillPresenter CommunitySkillPresenter { get; set; } = null!;

    public Label CommunityTypeText { get; set; } = null!;

    public Label CommunityNameText { get; set; } = null!;

    public Label InfoText { get; set; } = null!;

    public Image CommunityIconImage { get; set; } = null!;

    public Image UseItemIconImage { get; set; } = null!;

    public Button OKButton { get; set; } = null!;

    public Button CancelButton { get; set; } = null!;

    /// <summary>
    /// Sorted by item id, which makes FindRecord pick the lowest id when several items match.
    /// </summary>
    public SortedDictionary<int, List<Record>> CommunityItemDatas { get; } = [];

    public Master_Item? CommunityReleaseItem { get; private set; }

    public Record? CommunityReleaseData { get; private set; }

    public SceneObject InformationArea { get; set; } = null!;

    public Button CompletedButton { get; set; } = null!;

    public Label CompletedText { get; set; } = null!;

    public int SelectedTagId { get; private set; }

    /// <summary>
    /// Set in OnEnable and reused in the request, so the amount shown is the amount sent.
    /// </summary>
    public int NeedItemNum { get; private set; }

    /// <summary>The need against the holding: red and without a remainder when it falls short.</summary>
    public static string InfoOf(string itemName, int need, int held)
    {
        var (heldWord, afterWord) = (Texts.Get(CommunityTexts.Held), Texts.Get(CommunityTexts.After));
        // Escaped because the name is placed in a rich text string, where markup in it would
        // otherwise take effect.
        itemName = RichText.Escape(itemName);
        // A holding equal to the need is enough: need 5 and held 8 leaves 3, held 5 leaves 0, and
        // held 4 gives the red line.
        return held < need
            ? $"<color=#ff0000>{Texts.Format(CommunityTexts.ReleaseShort, itemName, need, held, heldWord)}</color>"
            : Texts.Format(CommunityTexts.ReleaseCost, itemName, need, held, held - need, heldWord, afterWord);
    }

    /// <summary>The first record of an attribute for a community type, over the items in id order.</summary>
    public static Record? FindRecord(IEnumerable<KeyValuePair<int, List<Record>>> items, int attribute, int type) =>
        items.SelectMany(item => item.Value)
            .FirstOrDefault(record => record.AttributeId == attribute && record.CommunityType == type);

    /// <summary>Every item that has community records, by item id.</summary>
    public static void GetCommunityItems(IDictionary<int, List<Record>> into)
    {
        foreach (var item in Master_Item.All.OrderBy(item => item.itemId))
        {
            if (item.Communities?.recordList is { Count: > 0 } records)
                into[item.itemId] = records;
        }

        if (into.Count == 0)
            Log.Error("支援効果解放に必要な所属タグのアイテムが取得できませんでした。");
    }

    public void Open(int tagId)
    {
        // Must be set before the object is activated, as OnEnable reads it.
        SelectedTagId = tagId;
        Owner.SetActive(true);
    }

    public Master_Item? FindCommunityReleaseItem(int communityType) =>
        FindCommunityReleaseItemData(communityType) is { } record ? Master_Item.Find(record.ItemId) : null;

    public Record? FindCommunityReleaseItemData(int communityType) =>
        FindRecord(CommunityItemDatas, CSDEF.COMMUNITY_ITEM_RELEASE, communityType);

    public void OnClickOkButton() => StartRoutine(ReleaseCommunity());

    /// <summary>
    /// Hides the popup and resets its layout, because OnEnable fills in texts and images but
    /// doesn't switch these objects back.
    /// </summary>
    public void OnClickCompletedButton()
    {
        Owner.SetActive(false);
        InformationArea.SetActive(true);
        OKButton.Owner.SetActive(true);
        CancelButton.Owner.SetActive(true);
        CompletedButton.Owner.SetActive(false);
        CompletedText.Owner.SetActive(false);
    }

    public void OnClickClose() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        // A successful release leaves this button disabled, so it's enabled again here.
        CancelButton.Interactable = true;
        if (Master_Community_Tag.Find(SelectedTagId) is not { isEmpty: false } tag
            || Master_Community_Type.Find(tag.CommunityType) is not { } type)
        {
            // Without its tables the popup has nothing to offer.
            OKButton.Interactable = false;
            return;
        }

        GetCommunityItems(CommunityItemDatas);
        CommunityReleaseItem = FindCommunityReleaseItem(tag.CommunityType);
        CommunityReleaseData = FindCommunityReleaseItemData(tag.CommunityType);
        // The item can be missing even when its record is found, as it's looked up separately by
        // the record's id.
        if (CommunityReleaseItem is null || CommunityReleaseData is null)
        {
            OKButton.Interactable = false;
            return;
        }

        CommunityTypeText.Text = type.Name;
        CommunityNameText.Text = tag.Name;
        var held = User_Item.findNumById(CommunityReleaseItem.itemId);
        NeedItemNum = CommunityReleaseData.NeedItemValue;
        InfoText.Text = Texts.Get(CommunityTexts.AskRelease) + "\n"
            + InfoOf(CommunityReleaseItem.name, NeedItemNum, held);
        OKButton.Interactable = held >= NeedItemNum;
        ResourceManager.LoadImage(CommunityIconImage, tag.FileName);
        ResourceManager.LoadImage(UseItemIconImage, CommunityReleaseItem.GetIconImageName());
    }

    protected override void OnDisable()
    {
        // OnEnable fills the dictionary without clearing it, so it's emptied here.
        CommunityItemDatas.Clear();
        CommunityIconImage.Picture = null;
    }

    IEnumerator ReleaseCommunity()
    {
        if (CommunityReleaseItem is not { } item)
            yield break;

        // Item id and amount joined by an underscore: item 12 with a need of 5 gives 12_5.
        var useItems = $"{item.itemId}_{NeedItemNum}";
        (OKButton.Interactable, CancelButton.Interactable) = (false, false);
        var (succeeded, message) = (false, "");
        using (FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0))
        {
            var api = CorvaneAPIFactory.PostCommunityRelease(SelectedTagId, useItems)
                .setFuncError((_, _, error) =>
                {
                    message = error;
                    return true;
                })
                .setFuncSuccess(json =>
                {
                    // A reply without a result field fails with a general connection text; a
                    // result of false fails with the message still empty.
                    if (json is null || !json.Has("result"))
                        message = Texts.Get(GameTextNumber.CONNECTIONS_ERROR);
                    else
                        succeeded = json["result"].AsBool;
                    return true;
                });
            DataManager.Instance.AddCallAPI(api);
            yield return DataManager.Instance.APICall();
        }

        // Both buttons come back after a failure so the release can be tried again with the popup
        // still open.
        if (!succeeded)
        {
            PopupWindowManager.CreateWindow().AddMessage(GameTextNumber.COMMUNICATION_FAILED)
                .AddMessage(RichText.Escape(message))
                .AddButton(Texts.CloseButton).Show();
            (OKButton.Interactable, CancelButton.Interactable) = (true, true);
            yield break;
        }

        var released = new UserCommunity(SelectedTagId, Master_Community_Tag.GetCommunityEffects(SelectedTagId));
        // The community is registered and stored before the reload, which reads it through
        // CommunityFactory; otherwise the list would still show the preview.
        CommunityFactory.Instance.CreateCommunity(released);
        UserCommunity.StoreUserCommunity(released);
        CommunityListPresenter.EnableReleasedFlag(SelectedTagId);
        CommunitySkillPresenter.CommunitySkillWindowReload(SelectedTagId);
        CommunitySkillPresenter.InitAfterReleased();
        BGMManager.Instance.PlaySE(SoundEffect.GET_EXP);
        // The popup stays open to show the result; OnClickCompletedButton puts these five objects
        // back.
        InformationArea.SetActive(false);
        OKButton.Owner.SetActive(false);
        CancelButton.Owner.SetActive(false);
        CompletedButton.Owner.SetActive(true);
        CompletedText.Owner.SetActive(true);
    }
}
