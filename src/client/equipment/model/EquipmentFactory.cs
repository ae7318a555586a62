namespace Corvane.Equip;

/// <summary>The pool of the models of the player's equipment, which all screens share.</summary>
public sealed class EquipmentFactory
{
    public static EquipmentFactory Instance { get; } = new();

    public Dictionary<int, Equipment> EquipmentPool { get; } = [];

    public bool IsPlayerEquipDataLoaded { get; private set; }

    /// <summary>The pooled model, brought up to date with the record.</summary>
    public Equipment CreateEquipment(UserEquip record)
    {
        var model = GetEquipment(record);
        model.UpdateUserEquip(record);
        return model;
    }

    public Equipment? CreateEquipment(int id) =>
        UserEquip.GetUserEquip(id) is { } record ? CreateEquipment(record) : null;

    /// <summary>The pooled model as it is; the record only serves to build a missing one.</summary>
    public Equipment GetEquipment(UserEquip record) => EquipmentPool.TryGetValue(record.EquipId, out var model)
        ? model
        : EquipmentPool[record.EquipId] = GenerateEquipment(record);

    public Equipment GetEquipment(int id) => GetEquipment(new UserEquip(id));

    /// <summary>A model of the caller's own, for a battle unit or for another player's equipment.</summary>
    public Equipment GenerateEquipment(UserEquip record) => new AncientRelicCard(record);

    public Equipment CreateEquipmentNoCache(UserEquip record) => GenerateEquipment(record);

    public IEnumerable<Equipment> GetEquipments() => EquipmentPool.Values;

    /// <summary>Refills the pool from the server, asking until it answers.</summary>
    public IEnumerator UserEquipListLoad()
    {
        IsPlayerEquipDataLoaded = false;
        yield return CorvaneAPIFactory.GetEquipList().ResendOnError().setFuncSuccess(Refill).start();
    }

    bool Refill(JsonTree? json)
    {
        if (json.IsRefused())
            return false;

        EquipmentPool.Clear();
        foreach (var equip in json["equips"].Children)
            CreateEquipment(new UserEquip(equip));

        return IsPlayerEquipDataLoaded = true;
    }
}
