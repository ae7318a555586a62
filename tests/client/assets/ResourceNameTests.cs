/*
 * Checks how a resource name becomes a bundle path and a download address, and how pictures of the
 * player get a body type. The functions are called directly, with nothing downloaded.
 */
using Corvane.Utility;

namespace Corvane.Tests.Assets;

public class ResourceNameTests : GameRig
{
    /// <summary>
    /// The result is in lower case, but the prefix is matched as written: "Fg_1" gets no folder.
    /// </summary>
    [Theory]
    [InlineData("icon_item_5", "corvane_1", "icon_item/icon_item_5")]
    [InlineData("icon_boost_3", "corvane_1", "icon_status/icon_boost_3")]
    [InlineData("icon_x", "corvane_1", "icon/icon_x")]
    [InlineData("Fg_1", "corvane_1", "fg_1")]
    [InlineData("Effect_Hit", "corvane_1", "effect/effect_hit")]
    [InlineData("/a/B", "corvane_1", "a/b")]
    [InlineData("se_getExp", "adv2024", "sound/se/se_getexp.asset")]
    public void ANameLeadsToItsBundle(string name, string folder, string bundle)
    {
        Assert.Equal(bundle, ResourceManager.GetBundleName(name));
        Assert.Equal($"http://cdn.test/{folder}/Android/{bundle}", ResourceManager.getResourceUrl(name));
    }

    /// <summary>
    /// Only "player" followed by a number takes the suffix, and an existing body type stays even
    /// when another is asked for.
    /// </summary>
    [Theory]
    [InlineData("fg_player1", "fg_player1_bodytype2")]
    [InlineData("icon_player12_smile", "icon_player12_smile_bodytype2")]
    [InlineData("fg_player123x_bodytype1", "fg_player123x_bodytype1")]
    [InlineData("fg_player", "fg_player")]
    public void ThePlayersPicturesTakeABodyTypeOnce(string name, string expected) =>
        Assert.Equal(expected, ResourceManager.getPlayerBodyTypeResourceName(name, 2));
}
