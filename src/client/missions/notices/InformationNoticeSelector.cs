/*
 * Filters notices for the two ways of showing them and sorts both results by falling version.
 */
namespace Corvane.Domain.Information;

/// <summary>Which notices to show, newest first.</summary>
public sealed class InformationNoticeSelector
{
    /// <summary>
    /// With 5 last seen, versions 5, 6 and 7 give 7, 6. The caller relies on the first being the
    /// highest.
    /// </summary>
    public IReadOnlyList<InformationNotice> SelectForAuto(
        IEnumerable<InformationNotice> notices, int lastSeenVersion) =>
        [.. notices.Where(notice => notice.Version > lastSeenVersion).OrderByDescending(notice => notice.Version)];

    public IReadOnlyList<InformationNotice> SelectForManual(IEnumerable<InformationNotice> notices) =>
        [.. notices.Where(notice => notice.RepeatDaily).OrderByDescending(notice => notice.Version)];
}
