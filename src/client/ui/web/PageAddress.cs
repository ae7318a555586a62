using Corvane.Network;

namespace Corvane;

static class PageAddress
{
    /// <summary>
    /// A path from "/" lies on the content server; any other relative address is read from the page that holds it.
    /// Null for anything but http and https, so that no page can point the viewer at a local file.
    /// </summary>
    public static Uri? Resolve(string? address, Uri? page = null)
    {
        address = address?.Trim();
        if (address is ['/', not '/', ..])
            address = ConnectionDomainManager.Instance.GetDomainURL(DomainType.CDN)?.TrimEnd('/') + address;

        Uri? resolved;
        var isValid = page is null
            ? Uri.TryCreate(address, UriKind.Absolute, out resolved)
            : Uri.TryCreate(page, address, out resolved);
        return isValid && resolved?.Scheme is "http" or "https" ? resolved : null;
    }
}
