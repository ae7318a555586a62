/*
 * Compares the player's stock of one item with a minimum. The same test serves as condition and as
 * resource, so a shortage makes the quest unplayable and also turns up in
 * Master_Quest.GetFailedCheckResource. UseResources passes this need over, because it does not
 * implement IUseResource.
 */
using Rows = Corvane.Presenter.QuestSelect.QuestPropertyClass;

namespace Corvane.MasterData.Quest;

/// <summary>An item that the player must hold, and keeps.</summary>
public sealed class NeedItem(JsonTree json)
    : NeedResource, ICheckPlayable, ICheckResource, IConvertToPresenter<Rows.QuestProperty>
{
    public int itemId { get; } = json["itemId"].AsInt;

    public int needValue { get; } = json["needValue"].AsInt;

    public Master_Item GetItem() => Master_Item.Get(itemId);

    public int GetNeedValue() => needValue;

    public bool IsPlayable() => IsHaveResource();

    public bool IsHaveResource() => User_Item.findByItemId(itemId).haveN >= needValue;

    /// <summary>
    /// An amount below 1 shows no text, and an item that Find does not know appears as ???.
    /// </summary>
    public override string? ToString() => needValue < 1
        ? null
        : Texts.Format(MasterTexts.NeedsItem, Master_Item.Find(itemId)?.name ?? "???", needValue);

    public Rows.QuestProperty? ConvertToPresenter() => Rows.NeedItem.Forge(this);
}
