/*
 * Moves the state of a unit between the live battle and the resume save. Capture fills a record
 * that the subclass has created, and Restore puts a record back onto a unit that already exists.
 * SaveData pairs units and records by list order, so memberId is a value to restore here and not a
 * key to look up. Maximum damage and equipment are captured for both sides, but are put back by
 * Member.Restore.
 */
using System.Text.Json.Serialization;
using Unit = Corvane.Battle.Character;

namespace Corvane.Battle.Resume;

/// <summary>What the resume save keeps of a unit of either side.</summary>
public abstract class Character
{
    /// <summary>
    /// Position and HP must be present in the JSON, or reading the save fails instead of yielding
    /// zeros.
    /// </summary>
    [JsonRequired] public Vector2Int pos { get; set; }
    [JsonRequired] public int hp { get; set; }
    public int cp { get; set; }
    public float maxDamage { get; set; }
    public bool isAlive { get; set; }
    public Boost[] boosts { get; set; } = [];
    public Buff[] buffs { get; set; } = [];
    public int memberId { get; set; }
    public Hate[] hateList { get; set; } = [];
    public EquipData equip { get; set; } = new(0, 0, 0, 0);
    public int hpMultiplier { get; set; }

    public virtual void Restore(Unit unit)
    {
        foreach (var buff in buffs)
            unit.SetStatus(new Battle.Buff { statusId = buff.id, turn = buff.turn, lv = buff.val });
        foreach (var hate in hateList)
            unit.AddHate(hate.hateValue, hate.targetMemberId);
        unit.SetEffectList(boosts.Select(boost => boost.ToEffect()));
        unit.SetPosition(pos);
        unit.SetMemberId(memberId);
        // Raises anything below 100 to 100: a save without the value reads as 0 and restores 100,
        // while 150 stays 150.
        unit.SetHpMultiplier(Math.Max(hpMultiplier, 100));
        unit.SetHp(hp);
        unit.SetCp(cp);
        if (!isAlive)
            unit.dead();
    }

    protected static T Capture<T>(Unit unit, T record) where T : Character
    {
        record.pos = unit.NowPos;
        record.hp = unit.GetNowHp();
        record.cp = unit.GetNowCp();
        record.maxDamage = unit.GetMaxDamage();
        record.isAlive = unit.IsAlive;
        record.boosts = [.. unit.GetEffectList().Select(Boost.Of)];
        record.buffs = [.. unit.GetBuffList().Select(buff => new Buff(buff.statusId, buff.turn, buff.lv))];
        record.memberId = unit.GetMemberId();
        record.hateList = [.. unit.GetAllHate().Select(hate => new Hate(hate.Key, hate.Value))];
        record.hpMultiplier = unit.HpMultiplier;
        // Without equipment the record keeps its default of four zeros.
        if (unit.equipment is { } worn)
            record.equip = new EquipData(worn.EquipId, worn.Level, worn.LevelLimit, worn.HaveCount);
        return record;
    }
}

public record Buff(int id, int turn, int val);

public record Hate(int targetMemberId, int hateValue);

public record EquipData(int EquipId, int Level, int LevelLimit, int Count);
