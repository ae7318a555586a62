namespace Corvane.Domain.Information;

/// <summary>An announcement: a few pictures to page through. A higher version is newer.</summary>
public sealed class InformationNotice
{
    public const int MaxContentCount = 10;

    InformationNotice() { }

    public int InformationId { get; private init; }

    public DateTime StartTime { get; private init; }

    public DateTime EndTime { get; private init; }

    public int Version { get; private init; }

    /// <summary>The notice button shows it again.</summary>
    public bool RepeatDaily { get; private init; }

    public IReadOnlyList<string> ImageNames { get; private init; } = [];

    /// <exception cref="ArgumentException">
    /// The period runs backwards, or a picture has no name, or there is none.
    /// </exception>
    public static InformationNotice Create(
        int informationId, DateTime startTime, DateTime endTime, int version, bool repeatDaily,
        IEnumerable<string>? imageNames)
    {
        string[] names = [.. imageNames?.Take(MaxContentCount) ?? []];
        var fault = startTime > endTime ? "表示期間の開始が終了より後になっている。"
            : names.Length == 0 ? "コンテンツが1点もない。"
            : names.Any(string.IsNullOrEmpty) ? "コンテンツのファイル名が空になっている。"
            : null;
        if (fault is not null)
            throw new ArgumentException($"{fault}informationId={informationId}");

        return new()
        {
            InformationId = informationId,
            StartTime = startTime,
            EndTime = endTime,
            Version = version,
            RepeatDaily = repeatDaily,
            ImageNames = names,
        };
    }
}
