namespace Corvane;

/// <summary>What the screens of the title scene do alike.</summary>
static class TitleScreens
{
    public const string SystemBackground = "sprite_bg_system";

    public static void ShowDownloading(bool show) =>
        DataManager.Instance.ShowNowDownloadingObjects(show, "", DataManager.SortOrderNowDownloadingObject.Second);

    /// <summary>Loads pictures one after another behind the downloading overlay.</summary>
    public static IEnumerator LoadPictures(params IEnumerable<(Image Image, string Name)> pictures)
    {
        ShowDownloading(true);
        foreach (var (image, name) in pictures)
            yield return DataManager.Instance.GetSpriteOnImageFromBundle(name, image);
        ShowDownloading(false);
    }

    /// <summary>
    /// Tries to write the key a number of times. An answer that holds no key fails at once and leaves the stored one.
    /// </summary>
    public static bool SaveAuthKey(JsonTree? answer, int attempts, bool replacingUnreadable = false) =>
        answer?["authKey"].AsString is { Length: > 0 } key
        && Enumerable.Range(0, attempts).Any(_ => CorvaneAPI.SaveAuthKey(key, replacingUnreadable));

    public static IEnumerator RunInBatch(CorvaneAPI api)
    {
        DataManager.Instance.AddCallAPI(api);
        return DataManager.Instance.APICall();
    }
}
