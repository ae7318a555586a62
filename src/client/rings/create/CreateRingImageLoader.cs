namespace Corvane.Presenter.Ring.Create;

public static class CreateRingImageLoader
{
    /// <summary>A picture that cannot be had is left out, so that one missing icon never stops a list.</summary>
    public static async Task<Picture?> LoadAsync(string? resourceName, CancellationToken ct)
    {
        try
        {
            return await ResourceManager.LoadAsync<Picture>(resourceName, ct);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
            throw;
        }
        catch (Exception failure)
        {
            Log.Warning("画像を読み込めなかったため省略する: " + resourceName + " (" + failure.Message + ")");
            return null;
        }
    }
}
