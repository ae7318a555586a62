/*
 * Numbers of the localized texts for the settings screen: captions for its layout, and the lines
 * shown while the cache is cleared.
 */
namespace Corvane.Options;

static class ConfigTexts
{
    public const int Music = 6718;
    public const int Sounds = 6719;
    public const int Voices = 6720;
    public const int Try = 6721;
    public const int Notifications = 6722;
    public const int FastForward = 6723;
    public const int BatterySaving = 6724;
    public const int Language = 6725;
    public const int ClearCache = 6726;
    /// <summary>
    /// ClearingStart and ClearingBundles follow each other; then either Cleared or ClearFailed is
    /// shown.
    /// </summary>
    public const int ClearingStart = 6727;
    public const int ClearingBundles = 6728;
    public const int Cleared = 6729;
    public const int ClearFailed = 6730;
}
