/*
 * Gathers the pictures for one member row in the ring-skill view. LoadAsync finds the names,
 * starts the loads side by side and returns whatever arrived. A picture that is missing or fails
 * to load comes back as null with the rest intact, whereas cancellation during a load is passed on
 * to the caller. Card pictures go through LoadCardPictureAsync, which guards the name lookup
 * before LoadSpriteAsync does the loading.
 */
using Corvane.ApplicationLayer.Card;
using Corvane.ApplicationLayer.Ring;
using Corvane.ApplicationLayer.Team;

namespace Corvane.Presenter.Team;

/// <summary>The pictures of a member row: the card, who gave the ring, the ring, the element and the weapon.</summary>
public sealed class TeamRingSkillImageLoader
{
    readonly ICardIllustrationQuery _cardIllustrations;
    readonly ICardStandImageLayoutQuery _cardLayouts;
    readonly ICardIconQuery _cardIcons;
    readonly IRingDesignQuery _ringDesigns;

    public TeamRingSkillImageLoader(
        ICardIllustrationQuery cardIllustrations, ICardIconQuery cardIcons, IRingDesignQuery ringDesigns,
        ICardStandImageLayoutQuery cardLayouts)
    {
        _cardIllustrations = cardIllustrations ?? throw new ArgumentNullException(nameof(cardIllustrations));
        _cardIcons = cardIcons ?? throw new ArgumentNullException(nameof(cardIcons));
        _ringDesigns = ringDesigns ?? throw new ArgumentNullException(nameof(ringDesigns));
        _cardLayouts = cardLayouts ?? throw new ArgumentNullException(nameof(cardLayouts));
    }

    public async Task<(Picture? Illustration, Picture? GiverIcon, Picture? Design, Picture? Element, Picture? Weapon,
        CardStandImageLayoutDto? Layout)> LoadAsync(
        TeamMemberDto member, int giverCardId, int? ringDesignId, CancellationToken ct)
    {
        // No ring, or an id without a matching design, leaves the name null, and LoadSpriteAsync
        // turns that into no picture.
        var designName = ringDesignId is { } id
            ? _ringDesigns.FindAll().FirstOrDefault(design => design.Id == id)?.Filename
            : null;
        // The four loads are started before the first await, so they overlap; the later awaits
        // just unwrap finished results.
        var illustration = LoadCardIllustrationAsync(member.CardId, ct);
        var giver = LoadCardIconAsync(giverCardId, ct);
        var design = LoadSpriteAsync(designName, ct);
        var weapon = LoadSpriteAsync(member.WeaponIconKey, ct);
        await Task.WhenAll(illustration, giver, design, weapon);
        var element = string.IsNullOrEmpty(member.ElementIconPath) ? null : BuiltIn.Picture(member.ElementIconPath);
        var card = await illustration;
        // The layout positions the illustration, so it is not looked up when there is none.
        CardStandImageLayoutDto? layout = card is null ? null : _cardLayouts.GetTeamEditLayout(member.CardId);
        return (card, await giver, await design, element, await weapon, layout);
    }

    /// <summary>
    /// The lookup is passed as a function so that an exception from it is caught and logged in
    /// LoadCardPictureAsync instead of ending LoadAsync.
    /// </summary>
    public Task<Picture?> LoadCardIllustrationAsync(int cardId, CancellationToken ct) =>
        LoadCardPictureAsync(cardId, () => _cardIllustrations.GetFilename(cardId),
            "[TeamRingSkillImageLoader] カードイラストを参照できなかった。", ct);

    public Task<Picture?> LoadCardIconAsync(int cardId, CancellationToken ct) =>
        LoadCardPictureAsync(cardId, () => _cardIcons.GetIconKey(cardId),
            "[TeamRingSkillImageLoader] カードアイコンを参照できなかった。", ct);

    public static async Task<Picture?> LoadSpriteAsync(string? name, CancellationToken ct)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        try
        {
            return await ResourceManager.LoadAsync<Picture>(name, ct);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Warning($"[TeamRingSkillImageLoader] 画像の取得に失敗した。{failure}");
            return null;
        }
    }

    static async Task<Picture?> LoadCardPictureAsync(
        int cardId, Func<string?> nameOf, string warning, CancellationToken ct)
    {
        // Ids below 1 stand for no card and return early, without a lookup or a warning.
        if (cardId < 1)
            return null;

        string? name;
        try
        {
            name = nameOf();
        }
        catch (Exception failure)
        {
            Log.Warning(warning + failure);
            return null;
        }

        return await LoadSpriteAsync(name, ct);
    }
}
