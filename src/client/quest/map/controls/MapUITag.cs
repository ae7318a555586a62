/*
 * Carries tags that callers can test by exact, case-sensitive match.
 */
namespace Corvane.StageSelect;

public sealed class MapUITag : Component
{
    public string[] UITags { get; set; } = [];

    public bool CheckUITag(string tag) => UITags.Contains(tag);
}
