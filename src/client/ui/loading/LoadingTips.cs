namespace Corvane;

static class LoadingTips
{
    /// <summary>Shows the overlay with the tips until the result is disposed.</summary>
    public static IDisposable Show(
        DataManager.SortOrderNowDownloadingObject order = DataManager.SortOrderNowDownloadingObject.Second)
    {
        DataManager.Instance.ShowNowDownloadingObjects(true, "", order);
        return Disposable.Create(() => DataManager.Existing?.ShowNowDownloadingObjects(false, "", order));
    }
}
