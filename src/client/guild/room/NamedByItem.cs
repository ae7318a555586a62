namespace Corvane.Guild;

/// <summary>Names a row of a list of items after its item, as "Item1801", once it has one.</summary>
public sealed class NamedByItem : Component
{
    protected override void OnEnable() => StartRoutine(Name());

    IEnumerator Name()
    {
        var row = Get<SelectListItem>();
        while (row?.GetItemId() is null)
            yield return null;
        Owner.Name = $"Item{row.GetItemId()}";
    }
}
