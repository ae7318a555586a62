/*
 * Turns a card's community entries into rows on the card info, one row per community type with a
 * tag item for each id found. Create groups the entries by type, asks TagIdsOf for the tags and
 * initializes a CommunitySetter, which builds the tag items and keeps their models. Scopes are
 * nested in the same order, from the creator's scope to the row to the tag, so parents must be set
 * before anything is resolved. DestroyCommunityObject removes the rows again.
 */
using Corvane.Team.Card;
using Corvane.DiContainer.Home.CardInfo;
using Corvane.MasterData;
using Corvane.Model.CardInfo;

namespace Corvane.Card;

/// <summary>Builds the card's community rows, one for each kind of community, each in a scope of its own.</summary>
public sealed class CommunityCreator(LifetimeScope scope)
{
    readonly List<CommunitySetter> setters = [];

    public LifetimeScope Scope => scope;

    public IReadOnlyList<CommunitySetter> Setters => setters;

    /// <summary>The tags of one kind of community, first the one the player set unless the card has it.</summary>
    public static List<int> TagIdsOf(
        IEnumerable<Master_Card_Community> released, Master_Card card, int communityType, int userTagId)
    {
        var ids = new List<int>();
        // The player's tag leads only in the row of its own type. With user tag 12 of type 1 and
        // released tags 5 and 7 of that type, the result is 12, 5, 7; for type 2, tag 12 is left
        // out. If the card already has that community, the tag is not added, which avoids a
        // duplicate.
        if (userTagId > 0 && Master_Community_Tag.Find(userTagId) is { isEmpty: false } userTag
            && userTag.CommunityType == communityType
            && !card.HasTargetCommunity(userTag.CommunityId, userTag.CommunityType))
            ids.Add(userTagId);
        foreach (var slot in released)
        {
            if (Master_Community_Tag.Find(slot.CommunityId, slot.CommunityType) is { Id: not 0 } tag)
                ids.Add(tag.Id);
        }

        return ids;
    }

    public void Create(
        IReadOnlyList<Master_Card_Community> communities, Func<CommunitySetter> template, SceneObject area,
        Master_Card card)
    {
        // A card without communities returns before its UserCard is looked up.
        if (communities.Count == 0)
            return;

        var userTagId = UserCard.findById(card.cardId).Community?.TagId ?? 0;
        foreach (var type in communities.Select(slot => slot.CommunityType).Distinct().Order())
        {
            var released = communities.Where(slot => slot.CommunityType == type && slot.ReleaseFlag != 0)
                .OrderBy(slot => slot.Order).ToList();
            // A type with no released entry gets no row, even if the player has set a tag of that
            // type.
            if (released.Count == 0)
                continue;
            var ids = TagIdsOf(released, card, type, userTagId);
            if (ids.Count == 0)
                continue;

            var setter = template();
            // The scope's parent is set before Initialize, because that method resolves tag models
            // through the row's scope.
            setter.Owner.Get<LifetimeScope>()?.Parent = scope;
            setter.Owner.SetParent(area);
            setters.Add(setter);
            setter.Initialize(Master_Community_Type.Get(type).Name, card.cardId, ids, type, userTagId);
        }
    }

    public void DestroyCommunityObject()
    {
        // Create only appends to the list, so call this before building rows for another card, or
        // the old rows stay beside the new ones.
        setters.ForEach(setter => setter.Owner.Destroy());
        setters.Clear();
    }
}

/// <summary>The row of one kind of community, with its tags.</summary>
public sealed class CommunitySetter : Component
{
    Func<CommunityTagItemLifetimeScope>? tagTemplate;

    public Label titleText { get; set; } = null!;

    public Button setButton { get; set; } = null!;

    public SceneObject container { get; set; } = null!;

    /// <summary>The tag that the player set, for the community portal to start with.</summary>
    public int guildId { get; set; }

    public List<CommunityTagItemModel> Models { get; } = [];

    [Inject]
    public void Construct(Func<CommunityTagItemLifetimeScope> template) => tagTemplate = template;

    public void Initialize(string title, int cardId, IReadOnlyList<int> tagIds, int communityType, int userTagId)
    {
        // Only the guild type keeps its button for setting a community.
        if (communityType != CSDEF.COMMUNITY_TYPE_GUILD)
            setButton.Owner.SetActive(false);
        if (userTagId > 0)
            guildId = userTagId;
        titleText.Text = title;
        foreach (var tagId in tagIds)
        {
            if (tagTemplate?.Invoke() is not { } row)
                continue;
            // The tag's scope must hang below the row's scope before Resolve is called on it.
            row.Parent = Owner.Get<LifetimeScope>();
            row.Owner.SetParent(container);
            var model = row.Resolve<CommunityTagItemModel>();
            model.Initialize(tagId, cardId);
            Models.Add(model);
        }
    }

    /// <summary>
    /// Opens the portal with the player's tag as the last path segment, for example "/1/42" for tag
    /// 42, or "/1/0" when none is set.
    /// </summary>
    public void OnClickSetCommunity() => WindowManager.Instance.OpenWindow(
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{WindowName.CommunityPortal}/1/{guildId}"));
}
