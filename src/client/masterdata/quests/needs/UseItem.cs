/*
 * Charges an amount of one item for a quest. Unlike the stamina costs it is also a condition for
 * playing, so a shortage already makes Master_Quest.IsPlayable false.
 */
using Rows = Corvane.Presenter.QuestSelect.QuestPropertyClass;

namespace Corvane.MasterData.Quest;

public sealed class UseItem(JsonTree json)
    : NeedResource, ICheckPlayable, ICheckResource, IUseResource, IConvertToPresenter<Rows.QuestProperty>
{
    public int itemId { get; } = json["itemId"].AsInt;

    public int useValue { get; } = json["useValue"].AsInt;

    public Master_Item GetItem() => Master_Item.Get(itemId);

    public int GetUseValue() => useValue;

    public bool IsPlayable() => IsHaveResource();

    public bool IsHaveResource() => User_Item.findByItemId(itemId).haveN >= useValue;

    public void UseResource()
    {
        // A stock below the cost is left untouched, so haveN does not drop below zero: at a cost
        // of 3, a stock of 5 becomes 2 and a stock of 2 stays 2.
        if (IsHaveResource())
        {
            User_Item.findByItemId(itemId).haveN -= useValue;
        }
    }

    public override string? ToString() => useValue < 1
        ? null
        : Texts.Format(MasterTexts.UsesItem, Master_Item.Find(itemId)?.name ?? "???", useValue);

    public Rows.QuestProperty? ConvertToPresenter() => Rows.UseItem.Forge(this);
}
