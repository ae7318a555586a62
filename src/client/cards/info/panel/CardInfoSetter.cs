/*
 * Redraws card panels by polling: the owner of a CardInfoSetter or CardInfoCardIcon just assigns
 * cardId, and a routine started in OnEnable compares it with viewCardId. On a difference the
 * setter fills its texts, notes and community tags in one pass, handing the shared status part to
 * CardStatusSlots, while the icon loads its picture. The setter also rebuilds the tags alone when
 * the shared flag in DataManager is raised. CardInfoLimitBreakIcons does no polling and is drawn
 * by a direct call with the count.
 */
using Corvane.Team.Card;
using Corvane.MasterData;

namespace Corvane.Card;

/// <summary>The status of one of the player's cards, redrawn within a frame of its card changing.</summary>
public sealed class CardInfoSetter : Component
{
    public int cardId { get; set; }

    public int viewCardId { get; private set; }

    public CardStatusSlots slots { get; } = new();

    public SceneObject?[] noteObjects { get; set; } = [];

    public Label?[] noteTexts { get; set; } = [];

    public Label?[] noteRichTexts { get; set; } = [];

    public Label? illustratorText { get; set; }

    public Label? voiceActorText { get; set; }

    public SceneObject? relationsObject { get; set; }

    public SceneObject? summonMemoryButton { get; set; }

    public SceneObject? communityArea { get; set; }

    public SceneObject? communityContent { get; set; }

    public Func<CommunitySetter>? communityTemplate { get; set; }

    public CommunityCreator? communityCreator { get; private set; }

    [Inject]
    public void Construct(CommunityCreator creator) => communityCreator = creator;

    protected override void OnEnable() => StartRoutine(Follow());

    IEnumerator Follow()
    {
        while (true)
        {
            // Only a different id causes a fill, so assigning the same id again redraws nothing.
            // Both start at 0, which leaves the card's texts untouched until an id is given.
            if (cardId != viewCardId)
            {
                viewCardId = cardId;
                Fill(viewCardId);
            }

            if (DataManager.Instance.isSetCommunity)
            {
                // Nothing here resets the flag but this line; left raised, it would rebuild the
                // tags on every frame.
                DataManager.Instance.isSetCommunity = false;
                communityCreator?.DestroyCommunityObject();
                communityArea?.SetActive(true);
                BuildCommunities(Master_Card.Get(viewCardId));
            }

            yield return null;
        }
    }

    void Fill(int id)
    {
        var card = Master_Card.Get(id);
        var own = UserCard.findById(id);
        // Cards of rarity 3 and above take the charge skill's name and reading from the player's
        // card; lower ones use the localized master name and an empty reading.
        var isRare = card.rarity > 2;
        summonMemoryButton?.SetActive(isRare && !card.isPlayer(false));
        slots.cskillRubyText?.Owner.SetActive(isRare);

        slots.SetNames(card, card.getCharaName(true));
        // These go in as functions because SetWeapons calls them only when the charge skill's
        // weapon is found in the tables.
        slots.SetWeapons(card,
            () => isRare ? own.GetCSkillName() : LocalizeManager.GetLocalizeWord(card.chargeSkillName),
            () => isRare ? own.GetCSkillRuby() : "",
            own.GetCSkillText);
        slots.SetLevels(own);
        var chara = User_Chara.findById(card.charaId);
        // The plus values come from the character, not the card, and are passed apart from HP and
        // ATK because StatText does the adding.
        slots.SetStats(own.GetHp(0), chara.hpPlus, own.GetAtk(0), chara.atkPlus);
        slots.SetKinds(card);
        CardStatusSlots.Set(slots.skillText, string.Join('\n', own.GetSkillText() ?? []));
        CardStatusSlots.Set(illustratorText, card.illustrator);
        CardStatusSlots.Set(voiceActorText, card.GetVoiceActorName(0));
        FillNotes(card);
        relationsObject?.SetActive(isRare);

        communityCreator?.DestroyCommunityObject();
        communityArea?.SetActive(card.cardCommunities.Length > 0);
        if (card.cardCommunities.Length > 0)
            BuildCommunities(card);
    }

    void BuildCommunities(Master_Card card)
    {
        if (communityCreator is not null && communityTemplate is not null && communityContent is not null)
            communityCreator.Create(card.cardCommunities, communityTemplate, communityContent, card);
    }

    /// <summary>
    /// Slot i shows the note of the character's card at index i. With three slots and ids { 5, 0 },
    /// slot 0 shows card 5's note and slots 1 and 2 are hidden; ids beyond the last slot are not
    /// shown.
    /// </summary>
    void FillNotes(Master_Card card)
    {
        var cards = Master_CharaCardRelation.Get(card.charaId).cardIds;
        var rich = LocalizeManager.Instance.IsRichTextLabel();
        for (var i = 0; i < noteObjects.Length; i++)
        {
            if (noteObjects[i] is not { } slot)
                continue;
            if (i >= cards.Length || cards[i] < 1)
            {
                slot.SetActive(false);
                continue;
            }

            var note = Master_Card.Get(cards[i]).GetCardNote();
            // The label arrays may be shorter than the slots: a missing label comes back as null
            // and Show skips it. Both labels get the text, and rich decides which one is visible.
            Show(noteTexts.ElementAtOrDefault(i), note, !rich);
            Show(noteRichTexts.ElementAtOrDefault(i), note, rich);
            slot.SetActive(true);
        }

        static void Show(Label? label, string note, bool used)
        {
            if (label is null)
                return;
            label.Text = note;
            label.Owner.SetActive(used);
        }
    }
}

/// <summary>One card of the character's row, which shows another of them on a tap.</summary>
public sealed class CardInfoCardIcon : Component
{
    public const string NotOwned = "icon_donothave";

    public int cardId { get; set; }

    public int viewCardId { get; private set; }

    public Image? iconImage { get; set; }

    public Action<int>? onClick { get; set; }

    public static string IconOf(int id)
    {
        // Ownership is checked first because the skin is read from the player's own card further
        // down.
        if (!UserCard.HasCard(id))
            return NotOwned;
        var card = Master_Card.Get(id);
        return card.GetIconImageName(card.rarity < 3 ? 1 : 0, UserCard.findById(id).SkinId, 0);
    }

    public void OnClick() => onClick?.Invoke(cardId);

    protected override void OnEnable() => StartRoutine(Follow());

    IEnumerator Follow()
    {
        while (true)
        {
            if (cardId == viewCardId || iconImage is null)
            {
                yield return null;
                continue;
            }

            // cardId may change during the load. Recording the id that was loaded, not the current
            // one, leaves the two unequal, so the next pass loads the newer icon.
            var id = cardId;
            yield return ResourceManager.LoadInto(IconOf(id), iconImage);
            viewCardId = id;
        }
    }
}

/// <summary>One pip for each limit break.</summary>
public sealed class CardInfoLimitBreakIcons : Component
{
    public Image?[] icons { get; set; } = [];

    public Picture? enabledSprite { get; set; }

    public Picture? disabledSprite { get; set; }

    public void SetLimitBreakCount(int count)
    {
        // A count of 2 with four pips enables indexes 0 and 1 and disables 2 and 3. A null entry
        // is skipped but still uses up its index.
        for (var i = 0; i < icons.Length; i++)
        {
            if (icons[i] is { } pip)
                pip.Picture = i < count ? enabledSprite : disabledSprite;
        }
    }
}
