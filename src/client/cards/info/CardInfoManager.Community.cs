/*
 * Asks the player to confirm a new, changed or cleared community tag for the shown card, sends the
 * choice and reports the outcome. InitCommunityDialog reads the selected tag, where 0 means
 * clearing, turns away choices that cannot go on, finds the price with FindPrice and lets
 * SetDialogTexts fill the dialog. The OK button then starts ConnectSetCommunityApiCall, which
 * posts the tag with that price, fills the result dialog and updates the local card and tag
 * counts. The price, name and icon stay in properties between the two steps, so the dialog must be
 * built before the request is sent.
 */
using Corvane.Community;
using Corvane.Team.Card;
using Corvane.Community.Portal;
using Corvane.Community.Portal.CommunitySkill;
using Corvane.MasterData;
using static Corvane.MasterData.Master_Item.CommunityData;

namespace Corvane.Card;

/// <summary>Sets, changes or clears the community tag that the player chose for the card's character.</summary>
public sealed partial class CardInfoManager
{
    const string TagSetIcon = "ui/community/icon_community_set_mark";
    const string TagUnsetIcon = "ui/community/icon_community_unset_mark";

    /// <summary>
    /// COMMUNITY_ITEM_SET for a chosen tag, COMMUNITY_ITEM_REMOVE for tag 0; only price records
    /// with the same attribute count in FindPrice.
    /// </summary>
    public int attributeId { get; private set; }

    /// <summary>
    /// Also true for the hero character. Such a card may match the default community's price, is
    /// not held to the tag's limit and leaves the tag counts alone.
    /// </summary>
    public bool isPlayer { get; private set; }

    public int useItemId { get; private set; }

    public int useItemValue { get; private set; }

    public SortedDictionary<int, List<Record>> CommunityItemData { get; } = [];

    public string charaName { get; private set; } = "";

    public string cardIconImageName { get; private set; } = "";

    public string tagSetIconName => TagSetIcon;

    public string tagUnSetIconName => TagUnsetIcon;

    public bool IsCommunityDataLoaded { get; private set; }

    public bool IsTeamDataLoaded { get; private set; }

    /// <summary>
    /// Carries the server's verdict from the callback in PostSetCharacterCommunity to the routine
    /// that waits for it; only an accepted answer makes it true.
    /// </summary>
    bool resultCommunity;

    public SceneObject communityDialog { get; set; } = null!;

    public Label communityTitleText { get; set; } = null!;

    public Label communityDescriptionText { get; set; } = null!;

    public Label communityResetDescriptionText { get; set; } = null!;

    /// <summary>
    /// Filled by position: card, tag, set or unset mark, price item. The pairing stops at the
    /// shorter list, so a spare image keeps its old picture.
    /// </summary>
    public Image[] communityIcons { get; set; } = [];

    public SceneObject communityCurrentTag { get; set; } = null!;

    public Image communityCurrentTagIcon { get; set; } = null!;

    public SceneObject communityChangeTypeIcon { get; set; } = null!;

    public Button communityOkButton { get; set; } = null!;

    public SceneObject communityResultDialog { get; set; } = null!;

    public Label communityResultTitleText { get; set; } = null!;

    public Label communityResultDescriptionText { get; set; } = null!;

    /// <summary>
    /// Filled by position as well, but in another order: card, mark, tag.
    /// </summary>
    public Image[] communityResultIcons { get; set; } = [];

    public SceneObject communityResultPreviousTag { get; set; } = null!;

    public Image communityResultPreviousTagIcon { get; set; } = null!;

    public SceneObject communityResultChangeTypeIcon { get; set; } = null!;

    /// <summary>
    /// The price of a change: a member's price or the player's own ends the search, of the general prices the dearest
    /// wins, the later of two equal ones.
    /// </summary>
    public static (int ItemId, int Value) FindPrice(
        IEnumerable<Record> records, int communityType, int attribute, bool isPlayer, bool isMember)
    {
        // With no matching record the price stays item 0, value 0. General prices of 10, 30 and 30
        // for items 5, 6 and 7 give item 7, since an equal price replaces the one held.
        var (itemId, value) = (0, 0);
        foreach (var record in records.Where(
                     record => record.CommunityType == communityType && record.AttributeId == attribute))
        {
            switch (record.CommunityId)
            {
                // A special price that does not fit the card is skipped, not weighed with the
                // general ones. One that fits is returned even after a dearer general price, and
                // when both kinds fit, the first in the records decides.
                case CSDEF.TAG_NON_COMMUNITY:
                    if (isMember)
                        return (record.ItemId, record.NeedItemValue);
                    break;
                case CSDEF.TAG_DEFAULT_COMMUNITY:
                    if (isPlayer)
                        return (record.ItemId, record.NeedItemValue);
                    break;
                default:
                    if (record.NeedItemValue >= value)
                        (itemId, value) = (record.ItemId, record.NeedItemValue);
                    break;
            }
        }

        return (itemId, value);
    }

    public void InitCommunityDialog()
    {
        // Lowered first, whatever happens below: OnEnable opens this dialog while the flag is up,
        // so a redraw would ask again.
        DataManager.Instance.setIsSetCommunity(false);
        // An earlier clearing may have swapped the two labels, so the usual one is put back before
        // the texts are set.
        communityDescriptionText.Owner.SetActive(true);
        communityResetDescriptionText.Owner.SetActive(false);

        var id = CommunityDataHolder.Instance.GetSelectedTagId();
        var tag = Master_Community_Tag.Get(id);
        attributeId = id != 0 ? CSDEF.COMMUNITY_ITEM_SET : CSDEF.COMMUNITY_ITEM_REMOVE;
        var card = Master_Card.Get(cardId);
        var stored = UserCard.findById(cardId);
        isPlayer = card.isPlayer(true) || card.charaId == CSDEF.HERO_CHARA_ID;
        var current = stored.Community?.TagId ?? 0;
        var limit = DataManager.Instance.GetTagCostLimit();
        var count = id != 0 ? UserCommunity.GetUserCommunity(id)?.TagCharaCount ?? 0 : 0;

        // With tag 0 only the first test can hold, when the card has no tag either, and the notice
        // says that there is nothing to clear.
        if (id == current || (id != 0 && card.HasTargetCommunity(tag.CommunityId, tag.CommunityType)))
        {
            Notice(id != 0 ? CommunityTexts.AlreadyMember : CommunityTexts.NothingToClear);
            return;
        }

        // At a limit of 50, a count of 49 goes on and 50 is refused. Clearing adds to no tag, and
        // the player's cards are not counted, so neither is held to the limit.
        if (count >= limit && id != 0 && !isPlayer)
        {
            Notice(CommunityTexts.TagIsFull);
            return;
        }

        // Loaded by the first dialog that gets this far and reused by later ones.
        if (CommunityItemData.Count == 0)
            CommunitySkillReleasePopup.GetCommunityItems(CommunityItemData);
        var isMember = card.HasTargetCommunityByCara(CSDEF.TAG_NON_COMMUNITY, tag.CommunityType);
        var records = CommunityItemData.Values.SelectMany(each => each);
        (useItemId, useItemValue) = FindPrice(records, tag.CommunityType, attributeId, isPlayer, isMember);
        SetDialogTexts(id, current, card, stored);
        communityDialog.SetActive(true);
    }

    public void OnClickOkCommunityButton() => StartRoutine(ConnectSetCommunityApiCall());

    public void OnClickCancelCommunityButton()
    {
        DataManager.Instance.setIsSetCommunity(false);
        communityDialog.SetActive(false);
    }

    public void OnClickOKConfilmCommunityButton()
    {
        DataManager.Instance.setIsSetCommunity(true);
        communityResultDialog.SetActive(false);
    }

    static void Notice(int text) => PopupWindowManager.CreateWindow(PopupWindowManager.WindowType.Slim)
        .AddMessage(Texts.Get(text) + "\n")
        .AddButton("OK", null, PopupWindowManager.ButtonType.Green)
        .Show();

    void SetDialogTexts(int id, int current, Master_Card card, UserCard stored)
    {
        charaName = card.getCharaName(true);
        cardIconImageName = card.GetIconImageName(stored.FaceId, stored.SkinId, 0);
        var item = Master_Item.Get(useItemId);
        var (newTag, currentTag) = (Master_Community_Tag.Get(id), Master_Community_Tag.Get(current));
        int descriptionBase;
        string[] icons;
        // Three cases by new and current tag: 7 and 3 is a change, 7 and 0 a first setting, 0 and
        // 3 a clearing. Both 0 cannot come here, as InitCommunityDialog stops when the two are
        // equal.
        if (id >= 1 && current >= 1)
        {
            communityTitleText.Text = Texts.Format(CommunityTexts.AskChange, charaName, currentTag.Name, newTag.Name);
            icons = [cardIconImageName, newTag.FileName, tagSetIconName, item.GetIconImageName()];
            ResourceManager.LoadImage(communityCurrentTagIcon, currentTag.FileName);
            descriptionBase = CommunityTexts.SetCosts;
            ShowChange(true);
        }
        else if (id >= 1)
        {
            communityTitleText.Text = Texts.Format(CommunityTexts.AskSet, charaName, newTag.Name);
            icons = [cardIconImageName, newTag.FileName, tagSetIconName, item.GetIconImageName()];
            descriptionBase = CommunityTexts.SetCosts;
            ShowChange(false);
        }
        else
        {
            communityTitleText.Text = Texts.Format(CommunityTexts.AskClear, charaName);
            icons = [cardIconImageName, currentTag.FileName, tagUnSetIconName, item.GetIconImageName()];
            // Matters for the player's cards only; for others the clearing text below replaces the
            // whole description.
            descriptionBase = isPlayer ? CommunityTexts.ClearCosts : CommunityTexts.SetCosts;
            ShowChange(false);
        }

        foreach (var (image, name) in communityIcons.Zip(icons))
            ResourceManager.LoadImage(image, name);
        var held = User_Item.findNumById(useItemId);
        var description = Texts.Get(descriptionBase) + "\n";
        // Exactly enough will do: at a price of 3, holding 3 enables the button, while holding 2
        // disables it and puts the shortage in place of the costs.
        communityOkButton.Interactable = held >= useItemValue;
        if (held < useItemValue)
            description = Texts.Get(CommunityTexts.TooFewItems) + "\n";

        var label = communityDescriptionText;
        // Setting a tag, or clearing one from a player's card, shows the item, the amount held and
        // the price. Clearing another card uses the other label and a fixed note.
        if (id > 0 || isPlayer)
        {
            description += Texts.Format(CommunityTexts.PriceLine, item.name, held, useItemValue) + "\n"
                + Texts.Get(CommunityTexts.PriceNote) + "\n";
        }
        else
        {
            communityDescriptionText.Owner.SetActive(false);
            communityResetDescriptionText.Owner.SetActive(true);
            label = communityResetDescriptionText;
            description = Texts.Get(CommunityTexts.ClearNote) + "\n";
        }

        label.Text = description + Texts.Get(CommunityTexts.ChangeLater);
    }

    // The current tag and the arrow of a change are shown only for a change from one tag to another.
    void ShowChange(bool shown)
    {
        communityCurrentTag.SetActive(shown);
        communityChangeTypeIcon.SetActive(shown);
    }

    /// <summary>
    /// The loading display raised here is lowered on both ways out, refused and accepted; a further
    /// exit would have to lower it too.
    /// </summary>
    IEnumerator ConnectSetCommunityApiCall()
    {
        DataManager.Instance.ShowNowDownloadingObjects(true, "", DataManager.SortOrderNowDownloadingObject.Second);
        var card = Master_Card.Get(cardId);
        var selected = CommunityDataHolder.Instance.GetSelectedTagId();
        // Read before sending: a lost answer loads the cards and communities again, which may then hold the change
        // already. The counts are moved on these communities, which such a load replaces with the server's own.
        var previous = UserCard.findById(cardId).Community?.TagId ?? 0;
        var (left, joined) = (UserCommunity.GetUserCommunity(previous), UserCommunity.GetUserCommunity(selected));
        IsCommunityDataLoaded = false;
        yield return PostSetCharacterCommunity(card.charaId, selected);
        if (!resultCommunity)
        {
            DataManager.Instance.ShowNowDownloadingObjects(false, "", DataManager.SortOrderNowDownloadingObject.Second);
            yield break;
        }

        // A clearing has no new tag to show, so the one taken off lends its icon: selected 0 with
        // previous 3 gives tag 3.
        var tagId = selected != 0 ? selected : previous;
        var tag = Master_Community_Tag.Get(tagId);
        var changed = false;
        SetResultTitle("");
        string[] icons;
        if (selected == 0)
        {
            communityResultDescriptionText.Text = Texts.Format(CommunityTexts.Cleared, charaName);
            icons = [cardIconImageName, tagUnSetIconName, tag.FileName];
        }
        else
        {
            SetResultTitle(Texts.Get(CommunityTexts.SetDone));
            if (previous != 0)
            {
                changed = true;
                yield return ResourceManager.LoadInto(
                    Master_Community_Tag.Get(previous).FileName, communityResultPreviousTagIcon);
                communityResultDescriptionText.Text = Texts.Format(
                    CommunityTexts.Changed, charaName, Master_Community_Tag.Get(previous).Name, tag.Name);
            }
            else
            {
                communityResultDescriptionText.Text = Texts.Format(CommunityTexts.SetTo, charaName, tag.Name);
            }

            icons = [cardIconImageName, tagSetIconName, tag.FileName];
        }

        foreach (var (image, name) in communityResultIcons.Zip(icons))
            yield return ResourceManager.LoadInto(name, image);
        communityResultPreviousTag.SetActive(changed);
        communityResultChangeTypeIcon.SetActive(changed);

        // Keeps the local counts in step: a change from tag 3 to tag 7 takes one from 3 and adds
        // one to 7, a clearing only takes one. A tag without a UserCommunity is passed over.
        if (!isPlayer)
        {
            if (previous != 0)
                left?.UpdateTagCharaCount(-1);
            if (selected != 0)
                joined?.UpdateTagCharaCount(1);
        }

        var community = new UserCommunity(selected, Master_Community_Tag.GetCommunityEffects(selected));
        DataManager.Instance.setUser_Card_Comunuty(community, UserCard.findById(cardId));
        yield return CorvaneAPIFactory.GetSupportCheck().start();
        IsTeamDataLoaded = false;
        yield return FindPlayerTeamData();
        DataManager.Instance.ShowNowDownloadingObjects(false, "", DataManager.SortOrderNowDownloadingObject.Second);
    }

    // A clearing has no title: its flourishes and rule go with it.
    void SetResultTitle(string text)
    {
        communityResultTitleText.Text = text;
        communityResultTitleText.Owner.Parent?.Parent?.SetActive(text.Length > 0);
    }

    IEnumerator PostSetCharacterCommunity(int characterId, int tagId)
    {
        IsCommunityDataLoaded = true;
        // Lowered before sending, so the success of an earlier request cannot pass for this one's.
        resultCommunity = false;
        // Item and amount joined by an underscore, item 5 and amount 30 as 5_30, in the invariant
        // culture so that the format does not follow the player's system.
        var useItems = string.Create(
            System.Globalization.CultureInfo.InvariantCulture, $"{useItemId}_{useItemValue}");
        yield return CorvaneAPIFactory.PostSetCharacterCommunity(characterId, 0, tagId, useItems)
            .ResendOnError()
            .setFuncSuccess(json =>
            {
                // A refusal changes nothing here either: it shows the server's words, and the dialogs go.
                communityDialog.SetActive(false);
                // A refusal also arrives through the success callback. Its text is escaped so that
                // the popup does not read it as markup, and resultCommunity stays false.
                if (!json.IsAccepted())
                {
                    PopupWindowManager.CreateWindow().AddMessage(RichText.Escape(json.ErrorMessage()))
                        .AddButton("OK").Show();
                    return true;
                }

                resultCommunity = true;
                communityResultDialog.SetActive(true);
                return true;
            })
            .start();
    }

    IEnumerator FindPlayerTeamData()
    {
        // Raised before the party list is requested, so it tells of a started call and not of an
        // answer.
        IsTeamDataLoaded = true;
        yield return CorvaneAPIFactory.GetPartyListUnstored().start();
    }
}
