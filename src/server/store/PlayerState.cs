using System.Text.Json.Serialization;

namespace Corvane.Server;

/// <summary>Everything the server knows of one player. Member names are the stored format: add, never rename.</summary>
public sealed class PlayerState
{
    public required int Id { get; init; }

    /// <summary>One of the other players that the server makes up. They have no key and accept every friend.</summary>
    public bool IsGenerated { get; init; }

    public string? KeyHash { get; set; }

    public string? TransferCode { get; set; }

    public PasswordHash? Password { get; set; }

    public DateTimeOffset? DeletedAt { get; set; }

    /// <summary>One reason to a line, each a key of the word table; null when the player is not banned.</summary>
    public string? BanReasons { get; set; }

    public int AgreedTerms { get; set; }

    public DateTimeOffset LastLogin { get; set; }

    public LoginStreak? Streak { get; set; }

    public required Identity Identity { get; set; }

    public int Tutorial { get; set; }

    public int Rank { get; set; } = 1;

    public int RankExp { get; set; }

    public Meter Ap { get; set; }

    public Meter Dp { get; set; }

    public SortedDictionary<int, int> Items { get; init; } = [];

    public SortedDictionary<int, OwnedCard> Cards { get; init; } = [];

    public SortedDictionary<int, OwnedCharacter> Characters { get; init; } = [];

    public SortedDictionary<int, OwnedEquip> Equips { get; init; } = [];

    /// <summary>The released communities, by tag id: each effect's state, by sequence id.</summary>
    public SortedDictionary<int, SortedDictionary<int, TagEffect>> Communities { get; init; } = [];

    /// <summary>Team number n is entry n - 1.</summary>
    public List<Team> Teams { get; init; } = [];

    /// <summary>The number of the team that last went into a quest.</summary>
    public int SelectedTeam { get; set; } = 1;

    public Slot[] SupportDeck { get; set; } = new Slot[SupportDecks.Size];

    /// <summary>How often each quest that was ever started has been cleared.</summary>
    public SortedDictionary<int, int> Quests { get; init; } = [];

    public Reservation? Reservation { get; set; }

    public ClearReceipt? LastClear { get; set; }

    /// <summary>How often each price of each gacha was paid, by gacha id and price id.</summary>
    public SortedDictionary<int, SortedDictionary<int, int>> Draws { get; init; } = [];

    public SortedDictionary<int, int> MissionProgress { get; init; } = [];

    /// <summary>The term missions whose reward was received, by mission id.</summary>
    public SortedSet<int> MissionsReceived { get; init; } = [];

    /// <summary>The missions of the master tables that were seen complete or were rewarded, by mission id.</summary>
    public SortedDictionary<int, TableMissionState> TableMissions { get; init; } = [];

    public List<Letter> Letters { get; init; } = [];

    /// <summary>The letters of the content that this player has been sent, by their id there.</summary>
    public SortedSet<int> LettersSent { get; init; } = [];

    public int LastLetterId { get; set; }

    public SortedSet<int> Friends { get; init; } = [];

    public SortedSet<int> FriendRequests { get; init; } = [];

    public List<Wallpaper> Wallpapers { get; init; } = [];

    /// <summary>Null until the profile is first shown or set; <see cref="ProfileRules.Of"/> fills it.</summary>
    public StoredProfile? Profile { get; set; }

    public List<string> Experiences { get; init; } = [];

    /// <summary>By shop id and product id; an event's exchange rows count under the event's shop.</summary>
    public SortedDictionary<int, SortedDictionary<int, ShopTally>> ShopExchanges { get; init; } = [];

    /// <summary>The rings presented, each to its receiver's character.</summary>
    public List<RingBond> RingBonds { get; init; } = [];

    public int LastRingBondId { get; set; }

    /// <summary>The stages done of the ring being forged: 0 to 2.</summary>
    public int RingStage { get; set; }

    /// <summary>Ten for each AP spent on a won quest.</summary>
    public int GuildExp { get; set; }

    /// <summary>Null until the player first saves the room.</summary>
    public GuildRoom? GuildRoom { get; set; }

    /// <summary>The guild rewards already taken, by reward id.</summary>
    public SortedSet<int> GuildRewardsTaken { get; init; } = [];

    [JsonIgnore]
    public int Coins => Count(ItemIds.Coin);

    [JsonIgnore]
    public int Stones => Count(ItemIds.PaidStone) + Count(ItemIds.FreeStone);

    public int Count(int itemId) => Items.GetValueOrDefault(itemId);

    public bool HasCleared(int questId) => Quests.GetValueOrDefault(questId) > 0;
}

public sealed record Identity(string Name, int Gender, int BodyType, int VoiceId)
{
    public string Surname { get; init; } = "";

    public string Nickname { get; init; } = Name;

    public string HeroName { get; init; } = Name;
}

/// <summary>A support effect of a released community.</summary>
public sealed class TagEffect
{
    public int Lv { get; set; }

    public bool IsOn { get; set; }
}

/// <summary>How many of a product were exchanged since its last restock, and when the last was.</summary>
public sealed record ShopTally(int Count, DateTimeOffset At);

/// <summary>A ring that one card gave another, with the skins that both wore.</summary>
public sealed record RingBond(
    int Id,
    int GiverCharacterId,
    int GiverCardId,
    int GiverCardSkinId,
    int ReceiverCharacterId,
    int ReceiverCardId,
    int ReceiverCardSkinId,
    int RingDesignId,
    int RingBackgroundId,
    DateTimeOffset CreatedAt);
