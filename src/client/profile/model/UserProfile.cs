/*
 * Holds a profile with its item rows and favourite cards, and turns it into JSON and back.
 * ProfileDataManager keeps two instances, fills both from one answer, and takes a CompareTo other
 * than 0 as unsaved edits. Both CopyFrom methods reset first and then fill in, so nothing of the
 * former content stays. Rows and cards can be changed in place, so they are copied one by one; a
 * shared row would change both profiles and hide the edit. A new property belongs in the reset,
 * both copies, the JSON and, if the player chooses it, the comparison.
 */
namespace Corvane.Data.Profile;

/// <summary>
/// The page that a player shows to others, in the form that the server sends and takes. Two profiles differ only in
/// what the player chooses: the name, rank, id and body type are never a change.
/// </summary>
public sealed class UserProfile
{
    readonly List<UserProfileItem> _itemList = [];
    readonly List<UserProfileFavoriteCard> _favoriteCardList = [];

    public UserProfile()
    {
    }

    public UserProfile(JsonTree json) => CopyFrom(json);

    public UserProfile(UserProfile other) => CopyFrom(other);

    public string PlayerName { get; set; } = "";

    public int Rank { get; set; }

    public int PlayerId { get; set; }

    public int PlayerBodyType { get; set; }

    public int CardId { get; set; }

    public int CardSkinId { get; set; }

    public int CardFaceId { get; set; }

    public float CardPosX { get; set; }

    public float CardPosY { get; set; }

    public float CardScale { get; set; }

    public string BackgroundFilename { get; set; } = "";

    public int ProfilePosType { get; set; }

    public int FavoriteCardFrameType { get; set; }

    /// <summary>
    /// The list is read-only to callers but its rows are not: ProfileDataManager sets ItemValue
    /// directly on a row taken from here.
    /// </summary>
    public IReadOnlyList<UserProfileItem> ItemList => _itemList;

    public IReadOnlyList<UserProfileFavoriteCard> FavoriteCardList => _favoriteCardList;

    /// <summary>
    /// The scale and the two layout types start at 1 and not 0, so these are the values a profile
    /// gets when the server leaves them out. The lists are emptied and not replaced, so a reference
    /// to ItemList stays valid.
    /// </summary>
    public void ResetToDefaults()
    {
        (PlayerName, Rank, PlayerId, PlayerBodyType) = ("", 0, 0, 0);
        (CardId, CardSkinId, CardFaceId) = (0, 0, 0);
        (CardPosX, CardPosY, CardScale) = (0, 0, 1);
        BackgroundFilename = "";
        (ProfilePosType, FavoriteCardFrameType) = (1, 1);
        _itemList.Clear();
        _favoriteCardList.Clear();
    }

    /// <summary>Replaces everything; a key that is absent or null keeps its default.</summary>
    public void CopyFrom(JsonTree json)
    {
        // Has to come first, since each line below falls back on the property's present value.
        // Without it, an answer with no rank would keep the rank of the profile loaded before.
        ResetToDefaults();
        PlayerName = json["player_name"].AsStringOrNull ?? PlayerName;
        Rank = json["rank"].AsIntOrNull ?? Rank;
        PlayerId = json["player_id"].AsIntOrNull ?? PlayerId;
        PlayerBodyType = json["body_type"].AsIntOrNull ?? PlayerBodyType;
        CardId = json["card_id"].AsIntOrNull ?? CardId;
        CardSkinId = json["card_skin_id"].AsIntOrNull ?? CardSkinId;
        CardFaceId = json["card_face_id"].AsIntOrNull ?? CardFaceId;
        CardPosX = Float(json["card_pos_x"], CardPosX);
        CardPosY = Float(json["card_pos_y"], CardPosY);
        CardScale = Float(json["card_scale"], CardScale);
        BackgroundFilename = json["background_filename"].AsStringOrNull ?? BackgroundFilename;
        ProfilePosType = json["profile_pos_type"].AsIntOrNull ?? ProfilePosType;
        FavoriteCardFrameType = json["favorite_card_frame_type"].AsIntOrNull ?? FavoriteCardFrameType;
        // Anything but an array leaves the list empty, as the reset made it.
        if (json["userProfileItemList"] is { IsArray: true } items)
            _itemList.AddRange(UserProfileItem.ForgeFromJSONArray(items));
        if (json["userProfileFavoriteCardList"] is { IsArray: true } favorites)
            _favoriteCardList.AddRange(UserProfileFavoriteCard.ForgeFromJSONArray(favorites));
    }

    /// <summary>A deep copy: the two share nothing afterwards.</summary>
    public void CopyFrom(UserProfile other)
    {
        // Empties this profile before the other is read, so the other has to be a different
        // instance; copying a profile onto itself would lose its rows and cards.
        ResetToDefaults();
        (PlayerName, Rank, PlayerId, PlayerBodyType) =
            (other.PlayerName, other.Rank, other.PlayerId, other.PlayerBodyType);
        (CardId, CardSkinId, CardFaceId) = (other.CardId, other.CardSkinId, other.CardFaceId);
        (CardPosX, CardPosY, CardScale) = (other.CardPosX, other.CardPosY, other.CardScale);
        BackgroundFilename = other.BackgroundFilename;
        (ProfilePosType, FavoriteCardFrameType) = (other.ProfilePosType, other.FavoriteCardFrameType);
        _itemList.AddRange(other._itemList.Select(item => new UserProfileItem(item)));
        _favoriteCardList.AddRange(other._favoriteCardList.Select(card => new UserProfileFavoriteCard(card)));
    }

    /// <summary>
    /// Writes the same keys that CopyFrom reads, so a profile survives the way there and back. The
    /// name, rank, id and body type are sent too, though CompareTo ignores them.
    /// </summary>
    public JsonTree ToJsonObject() => new()
    {
        ["player_name"] = PlayerName,
        ["rank"] = Rank,
        ["player_id"] = PlayerId,
        ["body_type"] = PlayerBodyType,
        ["card_id"] = CardId,
        ["card_skin_id"] = CardSkinId,
        ["card_face_id"] = CardFaceId,
        ["card_pos_x"] = CardPosX,
        ["card_pos_y"] = CardPosY,
        ["card_scale"] = CardScale,
        ["background_filename"] = BackgroundFilename,
        ["profile_pos_type"] = ProfilePosType,
        ["favorite_card_frame_type"] = FavoriteCardFrameType,
        ["userProfileItemList"] = JsonTree.Array(_itemList, item => item.ToJsonObject()),
        ["userProfileFavoriteCardList"] = JsonTree.Array(_favoriteCardList, card => card.ToJsonObject()),
    };

    /// <summary>
    /// Takes null as no rows, drops null entries and stores copies, so later changes to the
    /// caller's rows do not reach the profile.
    /// </summary>
    public void SetItemList(IEnumerable<UserProfileItem?>? items)
    {
        // The list is emptied before the argument is read, so callers must not pass ItemList or a
        // lazy query over it. UpdateProfileItemAsync copies the old rows into a list of its own
        // beforehand.
        _itemList.Clear();
        _itemList.AddRange((items ?? []).OfType<UserProfileItem>().Select(item => new UserProfileItem(item)));
    }

    /// <summary>0 when nothing that the player chooses differs.</summary>
    public int CompareTo(UserProfile? other)
    {
        if (ReferenceEquals(this, other))
            return 0;
        if (other is null)
            return 1;

        // Goes through the fields group by group, and the first group that differs decides. The
        // sign only gives some fixed order; ExistsDirtyUserProfile asks just whether the result is
        // 0.
        var result = (CardId, CardSkinId, CardFaceId).CompareTo((other.CardId, other.CardSkinId, other.CardFaceId));
        // Floats are compared without tolerance, so a scale of 1 against 1.001 counts as an edit.
        result = result != 0 ? result
            : (CardPosX, CardPosY, CardScale).CompareTo((other.CardPosX, other.CardPosY, other.CardScale));
        // Ordinal, so upper and lower case differ and the culture of the machine has no effect.
        result = result != 0 ? result : string.CompareOrdinal(BackgroundFilename, other.BackgroundFilename);
        result = result != 0 ? result
            : (ProfilePosType, FavoriteCardFrameType).CompareTo((other.ProfilePosType, other.FavoriteCardFrameType));
        result = result != 0 ? result : CompareLists(_itemList, other._itemList, (a, b) => a.CompareTo(b));
        return result != 0 ? result
            : CompareLists(_favoriteCardList, other._favoriteCardList, (a, b) => a.CompareTo(b));
    }

    /// <summary>
    /// Compares by position, so the same entries in another order count as a difference.
    /// </summary>
    static int CompareLists<T>(List<T> mine, List<T> theirs, Func<T, T, int> compare)
    {
        // Zip stops at the end of the shorter list, so the counts decide once the shared part is
        // equal: three rows against the first two of them give 1.
        foreach (var (a, b) in mine.Zip(theirs))
        {
            if (compare(a, b) is not 0 and var result)
                return result;
        }

        return mine.Count.CompareTo(theirs.Count);
    }

    /// <summary>
    /// Only null falls back; a 0 that was sent is kept, which matters for the scale, whose default
    /// is 1.
    /// </summary>
    static float Float(JsonTree value, float fallback) => value.IsNull ? fallback : value.AsFloat;
}

/// <summary>A row of a profile's panel: a community tag for the two community types, a count or a text else.</summary>
public sealed class UserProfileItem
{
    public UserProfileItem()
    {
    }

    public UserProfileItem(JsonTree json) => SetFromJson(json);

    public UserProfileItem(UserProfileItem other) =>
        (SlotId, ItemType, ItemValue) = (other.SlotId, other.ItemType, other.ItemValue);

    public int SlotId { get; set; }

    /// <summary>
    /// Holds a number of ProfileDataManager.ProfileItemType, which decides how the value is read.
    /// </summary>
    public int ItemType { get; set; }

    /// <summary>
    /// Its meaning hangs on the type: for types 1 and 2 it is the id of a community tag, for type 7
    /// the number of a text, and for the others a plain count. A value must therefore not be
    /// carried over to a row of another type.
    /// </summary>
    public int ItemValue { get; set; }

    public static List<UserProfileItem> ForgeFromJSONArray(JsonTree array) =>
        array.ToList(json => new UserProfileItem(json));

    /// <summary>
    /// Does not reset, unlike the profile's CopyFrom: a missing key keeps the present value, which
    /// is 0 on a new row.
    /// </summary>
    public void SetFromJson(JsonTree json)
    {
        SlotId = json["slot_id"].AsIntOrNull ?? SlotId;
        ItemType = json["item_type"].AsIntOrNull ?? ItemType;
        ItemValue = json["item_value"].AsIntOrNull ?? ItemValue;
    }

    /// <summary>The slot takes no part.</summary>
    public int CompareTo(UserProfileItem? other) => ReferenceEquals(this, other) ? 0
        : other is null ? 1
        : (ItemType, ItemValue).CompareTo((other.ItemType, other.ItemValue));

    /// <summary>
    /// The slot is sent although CompareTo leaves it out; UpdateProfileItemAsync also needs it to
    /// match old rows with new ones.
    /// </summary>
    public JsonTree ToJsonObject() => new()
    {
        ["slot_id"] = SlotId,
        ["item_type"] = ItemType,
        ["item_value"] = ItemValue,
    };
}

/// <summary>A favourite card in one slot of one of the two favourite areas; card 0 is an empty slot.</summary>
public sealed class UserProfileFavoriteCard
{
    public UserProfileFavoriteCard()
    {
    }

    public UserProfileFavoriteCard(JsonTree json) => SetFromJson(json);

    public UserProfileFavoriteCard(UserProfileFavoriteCard other) =>
        (FrameType, SlotId, CardType, CardValue, SkinId, Lv) =
        (other.FrameType, other.SlotId, other.CardType, other.CardValue, other.SkinId, other.Lv);

    public int FrameType { get; set; }

    public int SlotId { get; set; }

    public int CardType { get; set; }

    public int CardValue { get; set; }

    public int SkinId { get; set; }

    /// <summary>0 or less hides the level.</summary>
    public int Lv { get; set; }

    public static List<UserProfileFavoriteCard> ForgeFromJSONArray(JsonTree array) =>
        array.ToList(json => new UserProfileFavoriteCard(json));

    /// <summary>
    /// A missing key keeps the present value. On a new card that is 0, so a card sent without a
    /// level hides it.
    /// </summary>
    public void SetFromJson(JsonTree json)
    {
        FrameType = json["frame_type"].AsIntOrNull ?? FrameType;
        SlotId = json["slot_id"].AsIntOrNull ?? SlotId;
        CardType = json["card_type"].AsIntOrNull ?? CardType;
        CardValue = json["card_value"].AsIntOrNull ?? CardValue;
        SkinId = json["skin_id"].AsIntOrNull ?? SkinId;
        Lv = json["lv"].AsIntOrNull ?? Lv;
    }

    /// <summary>The skin and level follow from the card, and the place from the list; they take no part.</summary>
    public int CompareTo(UserProfileFavoriteCard? other) => ReferenceEquals(this, other) ? 0
        : other is null ? 1
        : (CardType, CardValue).CompareTo((other.CardType, other.CardValue));

    /// <summary>
    /// Skin and level are sent with the card even though they do not count as a change.
    /// </summary>
    public JsonTree ToJsonObject() => new()
    {
        ["frame_type"] = FrameType,
        ["slot_id"] = SlotId,
        ["card_type"] = CardType,
        ["card_value"] = CardValue,
        ["skin_id"] = SkinId,
        ["lv"] = Lv,
    };
}
