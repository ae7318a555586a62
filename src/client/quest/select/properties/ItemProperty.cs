/*
 * Makes rows with an icon, a label and a count for the items that a quest uses up or requires. The
 * constructor starts the icon's routine, so GetIconSprite can be null until IsResourceDataLoaded
 * turns true. Each Forge returns null for a count below 1, and then neither a row nor a load is
 * started.
 */
using Corvane.MasterData;
using Needs = Corvane.MasterData.Quest;

namespace Corvane.Presenter.QuestSelect.QuestPropertyClass;

/// <summary>An item that a quest takes or asks to see. Its icon starts loading at once.</summary>
public abstract class ItemProperty : QuestProperty
{
    const string FallbackIcon = "icon_item_none";

    readonly int value;
    readonly Routine loading;
    Picture? itemIcon;

    protected ItemProperty(Master_Item item, int count)
    {
        value = count;
        loading = ResourceManager.Instance.StartRoutine(LoadIcon(item));
    }

    public override Picture? GetIconSprite() => itemIcon;

    public override string GetValueText() => $"{value}";

    public override bool IsResourceDataLoaded() => loading.IsDone;

    IEnumerator LoadIcon(Master_Item item)
    {
        yield return ResourceManager.LoadPatiently(item.GetIconImageName(), picture => itemIcon = picture);
        // The fallback is loaded only if the first load left no picture; the row counts as loaded
        // once this second try is over.
        if (itemIcon is null)
            yield return ResourceManager.Load<Picture>(FallbackIcon, picture => itemIcon = picture);
    }
}

public sealed class UseItem(Master_Item item, int count) : ItemProperty(item, count)
{
    const int LABEL_TEXT_ID_USE = 1227;

    protected override int ORDER_VALUE => -80;

    public static UseItem? Forge(Needs.UseItem need) =>
        need.GetUseValue() < 1 ? null : new(need.GetItem(), need.GetUseValue());

    public override string GetLabelText() => Indent + Texts.Get(LABEL_TEXT_ID_USE);
}

public sealed class NeedItem(Master_Item item, int count) : ItemProperty(item, count)
{
    const int LABEL_TEXT_ID_NEED = 1229;

    /// <summary>
    /// Gives 930 in GetOrderValue, behind the 920 of UseItem.
    /// </summary>
    protected override int ORDER_VALUE => -70;

    public static NeedItem? Forge(Needs.NeedItem need) =>
        need.GetNeedValue() < 1 ? null : new(need.GetItem(), need.GetNeedValue());

    public override string GetLabelText() => Texts.Get(LABEL_TEXT_ID_NEED);
}
