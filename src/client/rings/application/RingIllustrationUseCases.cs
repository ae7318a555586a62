/*
 * Turns a design id, a background id or the time of day into a picture's filename. The first two
 * search the query's whole list and give null for an unknown id; the third joins a base name and a
 * suffix chosen through RingTopTimeZonePolicy.
 */
using Corvane.Domain.Ring;

namespace Corvane.ApplicationLayer.Ring;

public sealed class ResolveRingDesignIllustrationUseCase(IRingDesignQuery designs)
{
    public string? Execute(int ringDesignId) =>
        designs.FindAll().FirstOrDefault(design => design.Id == ringDesignId)?.Filename;
}

public sealed class ResolveRingBackgroundIllustrationUseCase(IRingBackgroundQuery backgrounds)
{
    public string? Execute(int ringBackgroundId) =>
        backgrounds.FindAll().FirstOrDefault(background => background.Id == ringBackgroundId)?.Filename;
}

public sealed class ResolveRingTopBackgroundUseCase(RingTopTimeZonePolicy policy)
{
    public const string BackgroundBaseFilename = "sprite_bg_church_sky";

    /// <summary>
    /// A time resolved to Night gives "sprite_bg_church_sky_night".
    /// </summary>
    public string Execute(TimeSpan timeOfDay) => BackgroundBaseFilename + Suffix(policy.Resolve(timeOfDay));

    static string Suffix(RingTopTimeZone timeZone) => timeZone switch
    {
        RingTopTimeZone.Night => "_night",
        RingTopTimeZone.Day => "_day",
        RingTopTimeZone.Evening => "_evening",
        _ => throw new ArgumentOutOfRangeException(nameof(timeZone)),
    };
}
