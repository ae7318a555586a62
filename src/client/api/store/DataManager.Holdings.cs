using Corvane.Community;
using Corvane.Team.Card;

namespace Corvane;

public sealed partial class DataManager
{
    static readonly Subject<int> UserItemChangedSubject = new();
    static readonly Subject<Unit> UserItemResetSubject = new();

    /// <summary>The id of an item whose count was set.</summary>
    public static Observable<int> OnUserItemChanged => UserItemChangedSubject;

    /// <summary>The whole item table was replaced.</summary>
    public static Observable<Unit> OnUserItemReset => UserItemResetSubject;

    public Dictionary<int, UserCard> user_Card { get; } = [];

    public Dictionary<int, User_Chara> user_Chara { get; } = [];

    public Dictionary<int, User_Item> user_Item { get; } = [];

    /// <summary>A card that the player lacks comes back as a fresh, unowned record that is not stored.</summary>
    public UserCard getUser_Card(int cardId) => user_Card.GetValueOrDefault(cardId) ?? new UserCard(cardId);

    public void setUser_Card(UserCard userCard) => user_Card[userCard.CardId] = userCard;

    public void setUser_Card(JsonTree node) => setUser_Card(new UserCard(node));

    /// <summary>Sets the community of every card of the character; a tag id below 1 removes it.</summary>
    public void setUser_Card_Comunuty(UserCommunity? community, AbstractCard card)
    {
        foreach (var owned in user_Card.Values.Where(owned => owned.CharaId == card.CharaId))
            owned.Community = community is { TagId: > 0 } ? community : null;
    }

    /// <summary>A character that the player lacks comes back as a fresh, unowned record that is not stored.</summary>
    public User_Chara getUser_Chara(int charaId) => user_Chara.GetValueOrDefault(charaId) ?? new User_Chara(charaId);

    public void setUser_Chara(User_Chara? userChara)
    {
        if (userChara is not null)
            user_Chara[userChara.charaId] = userChara;
    }

    /// <summary>An item that the player lacks gets a stored record with a count of 0.</summary>
    public User_Item getUser_Item(int itemId) =>
        user_Item.TryGetValue(itemId, out var item) ? item : user_Item[itemId] = new User_Item(itemId);

    public int[] getUser_Item_Keys() => [.. user_Item.Keys];

    public void setUser_Item(JsonTree node)
    {
        var itemId = node["id"].AsInt;
        user_Item[itemId] = new User_Item(itemId) { haveN = node["num"].AsInt };
    }

    public void clearUser_Item() => user_Item.Clear();

    public void ReplaceAllUserItems(JsonTree items)
    {
        clearUser_Item();
        foreach (var item in items.Children)
            setUser_Item(item);

        UserItemResetSubject.OnNext(Unit.Default);
    }

    public void SetUserItemQuantity(int itemId, int num)
    {
        getUser_Item(itemId).haveN = num;
        UserItemChangedSubject.OnNext(itemId);
    }

    /// <summary>Takes up to <paramref name="num"/> of an item and returns how many it took.</summary>
    public int ReduceUserItem(int itemId, int num)
    {
        if (num < 0)
            return 0;

        var held = getUser_Item(itemId).haveN;
        var taken = Math.Min(held, num);
        SetUserItemQuantity(itemId, held - taken);
        return taken;
    }

    internal void StoreCards(JsonTree cards)
    {
        foreach (var card in cards.Children)
            setUser_Card(card);
    }

    internal void ReplaceCharacters(JsonTree characters)
    {
        user_Chara.Clear();
        foreach (var character in characters.Children)
            setUser_Chara(new User_Chara(character));
    }
}
