namespace Corvane;

/// <summary>Ids that the player marked as favourites on this device.</summary>
public abstract class FavoriteManager<T>(string filePath) : SceneSingleton<T> where T : FavoriteManager<T>, new()
{
    readonly SavedIdList listFavo = new(filePath);

    public static bool IsEnabled { get; set; } = true;

    public void LoadFavorite() => listFavo.Load();

    public void CheckLoaded() => listFavo.CheckLoaded();

    /// <inheritdoc cref="AutoLoadModule.TakeDamageNotice"/>
    public bool TakeDamageNotice() => listFavo.TakeDamageNotice();

    public bool IsFavorite(int id) => listFavo.Ids.Contains(id);

    /// <summary>Changes whenever a favourite is marked or unmarked; no other list ever has the same version.</summary>
    public int Version => listFavo.Version;

    public void SetFavorite(int id) => listFavo.Add(id);

    public void RemoveFavorite(int id) => listFavo.Remove(id);

    public void SaveFavorite() => listFavo.Save();
}

public sealed class CardFavoriteManager() : FavoriteManager<CardFavoriteManager>("/Data/Favs");

public sealed class EquipFavoriteManager() : FavoriteManager<EquipFavoriteManager>("/Data/EquipFavs");
