using Corvane.Card;
using Corvane.MasterData;

namespace Corvane.Gacha;

/// <summary>A card among a draw's results: rare ones shimmer, and a duplicate shows its weapon levels.</summary>
public sealed class GachaResultIcon : CardSelectCardIcon
{
    /// <param name="forced">At once, and not only when the icon is next drawn.</param>
    public void ShowWeaponLvUp(bool show, bool forced)
    {
        var levels = DataManager.Instance.getWeaponLvIncreaseByRarity(Master_Card.Get(cardId).rarity);
        Mark(LocalizeManager.Instance.SpritePath($"sprite_titleImage_wLvUp{levels}"), show, member: false, forced);
    }

    protected override void OnStart() => StartRoutine(Shimmer());

    IEnumerator Shimmer()
    {
        yield return Wait.While(() => cardId < 0);
        yield return FrameGlow.Apply(FrameGlow.CardPrefix, Master_Card.Get(cardId).rarity, imgCardWaku);
    }
}
