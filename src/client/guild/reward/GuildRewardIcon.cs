/*
 * Fills one reward row from the master record, the cache of exchanged rewards and the guild's
 * rank. SetRewardData gathers the records, has DataSet write the labels and decide whether the
 * reward can be exchanged, and then switches the row on. Enabling the row starts LoadIcon, which
 * fetches the picture separately and waits until a master record is there. A click passes the row
 * itself to the callback given to SetOnClick.
 */
using Corvane.MasterData;

namespace Corvane.Guild.Reward;

/// <summary>One reward of the list: what it gives, how many, of which kind, from which rank, and its state.</summary>
public sealed class GuildRewardIcon : Component
{
    /// <summary>The texts of the item kinds 0 to 10; a card has its own.</summary>
    public static readonly int[] typeTextId =
    [
        GuildTexts.KindOther, GuildTexts.KindBasic, GuildTexts.KindLevelUp, GuildTexts.KindSkillUp,
        GuildTexts.KindLimitBreak, GuildTexts.KindLimitBreak, GuildTexts.KindLimitBreak, GuildTexts.KindLimitBreak,
        GuildTexts.KindLimitBreak, GuildTexts.KindEvent, GuildTexts.KindExpansion,
    ];

    /// <summary>
    /// Lowered for each new reward and raised only at the end of LoadIcon, so an unfinished load is
    /// tried again at the next enabling.
    /// </summary>
    bool _imageLoaded;
    Action<GuildRewardIcon>? _onClick;

    public Image? imgIcon { get; set; }

    public Label? txtName { get; set; }

    public Label? txtNum { get; set; }

    public Label? txtItemType { get; set; }

    public Label? txtStatus { get; set; }

    public Label? txtNeedRank { get; set; }

    public int rewardId { get; private set; }

    public bool isExchanged { get; private set; }

    public Master_Guild_Reward? mGuildReward { get; private set; }

    public GuildRewardData? rewardData { get; private set; }

    public bool IsEnable { get; private set; }

    public Button? _button { get; set; }

    /// <summary>The row's surface: raised while the reward can be exchanged, sunk while it cannot.</summary>
    public Shape? rowShape { get; set; }

    /// <summary>A padlock beside the state of a reward that the guild's rank does not reach yet.</summary>
    public SceneObject? lockMark { get; set; }

    public GuildRewardIcon SetRewardData(int id)
    {
        _imageLoaded = false;
        (rewardId, rewardData) = (id, GuildRewardData.findByRewardId(id));
        // The cache holds exchanged rewards only, so an id it lacks reads as not exchanged.
        isExchanged = rewardData?.isExchanged ?? false;
        mGuildReward = Master_Guild_Reward.Find(id);
        // Has to come before the button is set below, because it works out IsEnable.
        DataSet();
        Owner.SetActive(true);
        _button?.Interactable = IsEnable;
        return this;
    }

    public GuildRewardIcon SetOnClick(Action<GuildRewardIcon> onClick)
    {
        _onClick = onClick;
        return this;
    }

    public void OnClick() => _onClick?.Invoke(this);

    public void DataSet()
    {
        // Without a master record only the state is written, as locked; the name, number, kind and
        // rank labels keep their texts.
        if (mGuildReward is not { } reward)
        {
            SetStatus(false, "#f00", GuildTexts.RankTooLow, locked: true);
            return;
        }

        var rank = User_Player.Instance.getPlayerGuildRank();
        // For a card, itemId is a card's id, so it is not looked up among the items.
        var item = reward.isCard ? null : Master_Item.Find(reward.itemId);
        txtName?.Text = reward.isCard ? CardName(reward.itemId) : item?.name ?? "";
        txtNum?.Text = $"x {reward.itemValue}";
        txtItemType?.Text = Texts.Get(KindText(reward, item));
        // Exchanged is tested first, so a reward already taken shows as such even when the rank is
        // too low. Otherwise a reward from rank 5 is locked at rank 4 and ready at rank 5.
        if (isExchanged)
            SetStatus(false, "#ccc", GuildTexts.Exchanged);
        else if (reward.guildRank > rank)
            SetStatus(false, "#f00", GuildTexts.RankTooLow, locked: true);
        else
            SetStatus(true, "#fff", GuildTexts.ReadyToExchange);

        var needed = string.Format(Texts.Get(GuildTexts.FromRank), reward.guildRank);
        txtNeedRank?.Text = rank < reward.guildRank ? $"<color=#f00>{needed}</color>" : needed;
    }

    /// <summary>
    /// The range check keeps the index inside the eleven texts: type 10 gives KindExpansion, while
    /// type 11 or a missing item gives KindOther.
    /// </summary>
    public static int KindText(Master_Guild_Reward reward, Master_Item? item) => reward.isCard
        ? GuildTexts.KindCard
        : item is { type: >= 0 and <= 10 } ? typeTextId[item.type] : GuildTexts.KindOther;

    /// <summary>
    /// A button assigned beforehand is kept; otherwise the one on this object is used.
    /// </summary>
    protected override void OnCreate() => _button ??= Get<Button>();

    protected override void OnStart()
    {
        imgIcon?.Picture = null;
        _imageLoaded = false;
    }

    protected override void OnEnable()
    {
        if (!_imageLoaded)
            StartRoutine(LoadIcon());
    }

    /// <summary>
    /// The character's name follows the card's title only if the character's record exists;
    /// otherwise the card's name stands alone.
    /// </summary>
    static string CardName(int cardId)
    {
        var card = Master_Card.Get(cardId);
        return Master_Chara.Find(card.charaId) is not null
            ? $"{Texts.Titled(card.name)}{card.getCharaName(false)}"
            : card.name;
    }

    void SetStatus(bool exchangeable, string color, int text, bool locked = false)
    {
        if (txtStatus is null)
            return;

        txtStatus.Text = $"<color={color}>{Texts.Get(text)}</color>";
        IsEnable = exchangeable;
        rowShape?.Style = exchangeable ? Theme.RaisedStyle : Theme.WellStyle;
        lockMark?.SetActive(locked);
    }

    IEnumerator LoadIcon()
    {
        if (_imageLoaded)
            yield break;

        imgIcon?.Picture = null;
        // The row can be enabled before SetRewardData has found a record, so the routine checks
        // again each frame.
        while (mGuildReward is null)
            yield return null;
        if (imgIcon is null)
            yield break;

        var reward = mGuildReward;
        var name = reward.isCard
            ? Master_Card.Get(reward.itemId).GetIconImageName(0, 0, 0)
            : Master_Item.Get(reward.itemId).GetIconImageName();
        // An empty image name leaves the picture blank but still counts as loaded, so enabling the
        // row again does not repeat the lookup.
        if (name.Length > 0)
            yield return DataManager.Instance.GetSpriteOnImageFromBundle(name, imgIcon);
        _imageLoaded = true;
    }
}
