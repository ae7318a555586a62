/*
 * Models the banners, notices and region notes that the home endpoints read from the catalog.
 */
using System.Text.Json;

namespace Corvane.Server;

/// <summary>The content of <c>home.yaml</c>, where the keys are explained.</summary>
sealed record HomeContent(Banner[] Banners, Notice[] Notices, RegionNote[] Regions);

sealed record Banner(string Image, JsonElement Action, string? From, string? To);

sealed record Notice(int Version, string[] Pages, bool Repeat)
{
    /// <summary>
    /// Both bounds are sent to the client as well as tested, so an omitted one goes out as its
    /// default.
    /// </summary>
    public string From { get; init; } = JapanTime.NoStart;

    public string To { get; init; } = JapanTime.NoEnd;
}

sealed record RegionNote(int Region, int Text);
