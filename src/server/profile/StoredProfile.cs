namespace Corvane.Server;

/// <summary>The page that a player shows to others. Member names are the stored format: add, never rename.</summary>
public sealed class StoredProfile
{
    public int CardId { get; set; }

    public int SkinId { get; set; }

    public int FaceId { get; set; }

    public float PosX { get; set; }

    public float PosY { get; set; }

    public float Scale { get; set; } = 1;

    public string Background { get; set; } = ProfileRules.DefaultBackground;

    /// <summary>1 puts the panel at the left, 2 at the right.</summary>
    public int Side { get; set; } = 1;

    /// <summary>1 shows the favourites as stand images, 2 as icons.</summary>
    public int FrameType { get; set; } = 1;

    public List<ProfileRow> Rows { get; set; } = [];

    public List<FavoriteSlot> Favorites { get; set; } = [];
}

/// <summary>A row of the panel. Only a community row keeps a value: the others are counted when shown.</summary>
public sealed record ProfileRow(int Type, int TagId = 0);

public sealed record FavoriteSlot(int FrameType, int SlotId, int CardType = 0, int CardId = 0);
