/*
 * Keeps which community tags are hidden, plus one switch for cards that belong to no other
 * community. A tag without an entry counts as visible, so only hidden ids are written, as an
 * encrypted comma-separated list. LoadFromConfig rebuilds the whole state from that list, and
 * ToString produces the same form for SaveToConfig.
 */
using System.Globalization;
using Corvane.MasterData;

namespace Corvane;

/// <summary>Stores only the hidden tags, so that a tag that is added to the game later is visible.</summary>
public sealed class CommunityTagFilterData(string configKey)
{
    /// <summary>
    /// Shares the stored list with the numeric ids, so it must stay a text that does not parse as
    /// an integer.
    /// </summary>
    const string ConfigValueOtherCommunityNone = "N";

    readonly OrderedDictionary<int, bool> flags = [];

    public string ConfigKey { get; } = configKey;

    public bool IsVisibleWhoNotBelongToAnyOtherCommunity { get; set; } = true;

    public IReadOnlyDictionary<int, bool> IsVisibleByCommunityTagId => flags;

    IEnumerable<int> HiddenIds => flags.Where(flag => !flag.Value).Select(flag => flag.Key);

    /// <summary>
    /// A blacklisted or unknown tag is not visible, even though it has no entry in the flags.
    /// </summary>
    public bool IsVisible(int tagId) => IsAvailableCommunityTagId(tagId) && flags.GetValueOrDefault(tagId, true);

    public void SetVisibility(int tagId, bool isVisible) => flags[tagId] = isVisible;

    public bool IsAvailableCommunityTagId(int tagId) => GetAllCommunityTagIds().Contains(tagId);

    public IEnumerable<int> GetAllCommunityTagIds() =>
        (Master_Community_Tag.FindAllKeys() ?? [])
            .Where(id => !CSDEF.BLACKLIST_FILTER_ITEM_COMMUNITY_TAGS.Contains(id));

    public bool IsAllVisible() => IsVisibleWhoNotBelongToAnyOtherCommunity && !HiddenIds.Any();

    /// <summary>
    /// The switch matters only for the other-community type; for the rest, only hidden tags of that
    /// very type count.
    /// </summary>
    public bool IsAllVisibleWithCommunity(int communityType) =>
        (communityType != CSDEF.COMMUNITY_TYPE_OTHER || IsVisibleWhoNotBelongToAnyOtherCommunity)
        && HiddenIds.All(id => Master_Community_Tag.Get(id).CommunityType != communityType);

    public void LoadFromConfig()
    {
        var stored = FilterFlags.Decipher(ConfigKey);
        IsVisibleWhoNotBelongToAnyOtherCommunity = !stored.Contains(ConfigValueOtherCommunityNone);
        flags.Clear();
        foreach (var element in stored)
        {
            if (int.TryParse(element, CultureInfo.InvariantCulture, out var id))
                flags[id] = false;
        }
    }

    public void SaveToConfig() => ConfigModule.set(ConfigKey, CryptographyUtil.Encrypt(ToString()));

    /// <summary>
    /// With tags 5 and 12 hidden and the switch off, this gives "5,12,N".
    /// </summary>
    public override string ToString()
    {
        var ids = HiddenIds.Select(id => id.ToString(CultureInfo.InvariantCulture));
        return string.Join(FilterFlags.Separator,
            IsVisibleWhoNotBelongToAnyOtherCommunity ? ids : ids.Append(ConfigValueOtherCommunityNone));
    }
}
