namespace Corvane.Card;

/// <summary>Keeps a screen's card icons out of sight between uses, so that they need not load again.</summary>
public sealed class CardIconPooling : Component
{
    readonly Dictionary<int, CardSelectCardIcon> cardIconCaches = [];

    SceneObject PoolingArea => field ??= Kit.Box(nameof(CardIconPooling)).Hidden().Set(area => area.SetParent(Owner));

    public void Backup(SceneObject icon) => icon.SetParent(PoolingArea);

    public void Restore(SceneObject icon, SceneObject parent) => icon.SetParent(parent);

    public void cacheCardIcon(CardSelectCardIcon icon) => cardIconCaches[icon.cardId] = icon;

    public SceneObject? findCardIcon(int cardId) => cardIconCaches.GetValueOrDefault(cardId)?.Owner;

    protected override void OnDestroy()
    {
        foreach (var icon in cardIconCaches.Values)
            icon.Owner.Destroy();
        cardIconCaches.Clear();
    }
}
