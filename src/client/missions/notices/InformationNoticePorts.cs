namespace Corvane.ApplicationLayer.Information;

public interface IInformationNoticeGateway
{
    Task<IReadOnlyList<FetchedInformationNotice>> FetchAsync(CancellationToken cancellation);
}

public interface IInformationNoticeViewHistory
{
    /// <summary>The highest version that has been shown unasked.</summary>
    int LastSeenVersion { get; }

    void Save(int lastSeenVersion);
}

public interface IHomeEntryPopupWaiter
{
    /// <summary>Ends when the screen has loaded and the login's popups are closed.</summary>
    Task WaitUntilReadyAsync(CancellationToken cancellation);
}

public interface IInformationNoticeDialog
{
    /// <summary>Shows a notice until the player closes it.</summary>
    Task AcknowledgeAsync(InformationNoticeDto notice, CancellationToken cancellation);
}

public sealed record InformationNoticeDto(int Version, IReadOnlyList<string> ImageNames);
