/*
 * Gathers tables of different row types into one list of entries, so that loading and unloading
 * can treat them alike. Table and PairTable bind the static Load and Unload of one closed generic
 * type to a file name, and LoadOrder fixes the sequence. UnloadAll walks the same list, so a table
 * must be listed here to be reset by it.
 */
namespace Corvane.MasterData;

/// <summary>Every table that the game loads, in the order in which it loads them.</summary>
public static class MasterTables
{
    /// <summary>
    /// The file name is the class name unless a with expression replaces it: Master_RingSkill is
    /// listed as "Master_Ring_Skill". Renaming a class without one therefore changes the file name
    /// too.
    /// </summary>
    internal static readonly IReadOnlyList<Entry> LoadOrder =
    [
        Table<Master_Chara>(),
        Table<Master_Card>(),
        Table<Master_CharaCardRelation>(),
        Table<Master_Element>(),
        Table<Master_Sex>(),
        Table<Master_Item>(),
        Table<Master_Skill>(),
        Table<Master_Rank>(),
        Table<Master_Region>(),
        Table<Master_Quest>(),
        Table<Master_QuestType>(),
        PairTable<Master_Card_Limit>(),
        Table<Master_Guild_Rank>(),
        Table<Master_Lv>(),
        Table<Master_Event>(),
        PairTable<Master_Event_Exchange>(),
        Table<Master_Status>(),
        Table<Master_Weapon>(),
        Table<Master_Guild_Reward>(),
        Table<Master_Mission>(),
        Table<Master_MissionGroup>(),
        Table<Master_CardVoiceCondition>(),
        PairTable<Master_CharaImpression>(),
        Table<Master_QuestBonus>(),
        Table<Master_Guild>(),
        Table<Master_School>(),
        PairTable<Master_SkillEvolution>(),
        PairTable<Master_Element_Mult>(),
        PairTable<Master_Skill_Effect>(),
        PairTable<Master_TeamEffect>(),
        Table<Master_TeamCard>(),
        Table<Master_Quest_Equip_Data>(),
        Table<Master_Map>(),
        Table<Master_Equip>(),
        Table<Master_Navigation>(),
        Table<Master_ScenarioHistory>(),
        PairTable<Master_QuestGroup>(),
        Table<Master_Tag>(),
        Table<Master_Loginbonus>(),
        Table<Master_Community_Tag>(),
        Table<Master_Community_Type>(),
        Table<Master_Community_Tag_Lv>(),
        Table<Master_RingDesign>() with { FileName = "Master_Ring_Design" },
        Table<Master_RingBackground>() with { FileName = "Master_Ring_Background" },
        Table<Master_RingSkill>() with { FileName = "Master_Ring_Skill" },
    ];

    /// <summary>Returns every table to its state before the first load.</summary>
    internal static void UnloadAll()
    {
        // Unloading sets a table's cache to null, so that its Find returns null again instead of a
        // placeholder with a warning.
        foreach (var table in LoadOrder)
        {
            table.Unload();
        }
    }

    /// <summary>
    /// For tables keyed by one int. The constraint makes the compiler reject a pair table here, and
    /// each TRow has static state of its own.
    /// </summary>
    static Entry Table<TRow>()
        where TRow : MasterTable<TRow>, new() =>
        new(typeof(TRow).Name, MasterTable<TRow>.Load, MasterTable<TRow>.Unload);

    /// <summary>
    /// The same for tables keyed by two ints, whose base class is a different one.
    /// </summary>
    static Entry PairTable<TRow>()
        where TRow : MasterPairTable<TRow>, new() =>
        new(typeof(TRow).Name, MasterPairTable<TRow>.Load, MasterPairTable<TRow>.Unload);

    /// <summary>
    /// Load takes the JSON text of the table, not its file name, and merges: under the standard
    /// Store a second call replaces rows with equal keys and keeps the others.
    /// </summary>
    internal sealed record Entry(string FileName, Action<string> Load, Action Unload);
}
