namespace Corvane.Shops;

/// <summary>Loads the store's pictures, giving up after a few paced tries so that none can hold it up.</summary>
static class ShopPictures
{
    const int Tries = 3;
    const float Pause = 1;

    public static IEnumerator Load(string? name, Image image, bool own = false)
    {
        for (var attempt = 0; attempt < Tries && !string.IsNullOrEmpty(name); attempt++)
        {
            if (attempt > 0)
                yield return Wait.RealSeconds(Pause);
            Picture? loaded = null;
            yield return ResourceManager.Load<Picture>(name, picture => loaded = picture);
            if (loaded is null)
                continue;
            if (image.IsAlive)
            {
                if (own)
                    image.Picture = loaded;
                else
                    image.OverridePicture = loaded;
            }

            yield break;
        }
    }
}
