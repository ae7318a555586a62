namespace Corvane.ApplicationLayer.Information;

/// <summary>A notice as the server sent it, not yet checked.</summary>
public sealed record FetchedInformationNotice(
    int InformationId, DateTime StartTime, DateTime EndTime, int Version, bool RepeatDaily,
    IReadOnlyList<string> ImageNames);
