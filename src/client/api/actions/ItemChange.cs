namespace Corvane.Model.ActionData;

/// <param name="num">How many were gained or used; only the new count is applied, so a repeat does no harm.</param>
public abstract record ItemChange(int itemId, int num, int nowValue) : ActionDataAbstract
{
    public override void ReceivedAction() => DataManager.Instance.SetUserItemQuantity(itemId, nowValue);
}

public sealed record GetItem(int itemId, int num, int nowValue) : ItemChange(itemId, num, nowValue);

public sealed record UseItem(int itemId, int num, int nowValue) : ItemChange(itemId, num, nowValue);
