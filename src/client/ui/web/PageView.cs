/*
 * Keeps the visited addresses in a stack with the current page on top, and loads one page at a
 * time in a routine. Open starts a load, Load fetches the HTML, has PageLayout build it and raises
 * Finished, and a tapped link comes back through Follow to Open or MessageReceived. Pictures load
 * in routines of their own, which end with the page.
 */
using AngleSharp.Html.Parser;

namespace Corvane;

/// <summary>Loads pages of simple HTML into a scroll view, and follows their links.</summary>
public sealed class PageView : Component
{
    /// <summary>A link such as "velthorn://close" is a message to the game.</summary>
    const string MessageScheme = "velthorn://";

    readonly Stack<Uri> history = new();

    /// <summary>A load has ended, with its status code and, if it failed, why.</summary>
    public event Action<int, string?>? Finished;

    public event Action<string>? MessageReceived;

    public required ScrollView Scroll { get; init; }

    public bool CanGoBack => history.Count > 1;

    public void Open(Uri address)
    {
        history.Push(address);
        // Stops the previous page's load and its pictures, so that a late one cannot replace the
        // new page.
        StopAllRoutines();
        StartRoutine(Load(address));
    }

    /// <summary>
    /// Call only when CanGoBack is true, as popping an empty stack throws.
    /// </summary>
    public void GoBack()
    {
        history.Pop();
        // Open pushes the address again: from A, B both are popped and A is put back.
        Open(history.Pop());
    }

    public void Close()
    {
        history.Clear();
        StopAllRoutines();
        Scroll.Content.DestroyChildren();
    }

    IEnumerator Load(Uri address)
    {
        using var transfer = Transfer.Get(address.AbsoluteUri);
        yield return Wait.Until(() => transfer.IsDone);
        if (transfer.StatusCode == 200)
        {
            using var document = new HtmlParser().ParseDocument(transfer.Text);
            var layout = new PageLayout(
                link => Follow(link, address),
                (image, source) => StartRoutine(LoadPicture(image, source, address)));
            // The old page stays up until the new one has arrived, and also when the load fails.
            Scroll.Content.DestroyChildren();
            Scroll.Content.Holding(layout.Blocks(document.Body!));
            Scroll.VerticalPosition = 1;
        }

        // Raised for success and failure alike, and after the content is in place.
        Finished?.Invoke(transfer.StatusCode, transfer.Error);
    }

    static IEnumerator LoadPicture(Image image, string? source, Uri page)
    {
        // A missing source or an address that is not http or https leaves the image without a
        // picture.
        if (PageAddress.Resolve(source, page) is not { } address)
            yield break;

        using var transfer = Transfer.Get(address.AbsoluteUri);
        yield return Wait.Until(() => transfer.IsDone);
        if (transfer.Error is null && Picture.Decode(transfer.Bytes) is { } picture)
            PageLayout.Show(image, picture);
    }

    void Follow(string link, Uri page)
    {
        // Only the first part after the scheme is passed on: "close?from=help" arrives as "close".
        if (link.StartsWith(MessageScheme, StringComparison.OrdinalIgnoreCase))
            MessageReceived?.Invoke(link[MessageScheme.Length..].Split('?', '/')[0]);
        else if (PageAddress.Resolve(link, page) is { } address)
            Open(address);
    }
}
