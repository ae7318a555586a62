/*
 * Turns a mission row into display text and finds the player's progress for it. GetMissionLabel
 * takes the localised template for missionLabelId, FillLabel replaces its placeholders, and
 * CreateLabelData resolves each one from conditionValue or from the JSON in condition. A
 * placeholder that also names a table goes on through Describe and FindRecord, which look up a
 * master record and read a property of it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Corvane.MasterData;

namespace Corvane.Model;

/// <summary>A mission that the server defines.</summary>
public sealed partial class TermMission : AbstractModel
{
    /// <summary>
    /// Splits a key into member, table and property, so none of these names can itself contain an
    /// underscore.
    /// </summary>
    const char LabelDataSeparator = '_';

    /// <summary>
    /// Filled by FindConditionValue on first use; it cannot go stale, because condition is
    /// init-only.
    /// </summary>
    JsonTree? _condition;

    [Column("missionCategoryId")] public int missionCategoryId { get; init; }
    [Column("missionId")] public int missionId { get; init; }
    [Column("missionLabelId")] public int missionLabelId { get; init; }
    [Column("conditionValue")] public int conditionValue { get; init; }
    [Column("reward")] public TermMissionReward reward { get; init; } = new();
    [Column("endTime")] public string endTime { get; init; } = "";
    [Column("expireTime")] public string expireTime { get; init; } = "";

    /// <summary>A JSON object whose members fill the label's placeholders.</summary>
    [Column("condition")]
    public string condition { get; init; } = "";

    public UserTermMission? GetUserTermMission() => UserTermMission.find(missionCategoryId, missionId);

    public DateTimeOffset? GetEndTime() => TimeLib.StringToDateTime(endTime);

    public DateTimeOffset? GetReceiveExpireTime() => TimeLib.StringToDateTime(expireTime);

    public string GetMissionLabel() => FillLabel(LocalizeManager.GetLocalizeGameText(missionLabelId));

    /// <summary>
    /// The text of a placeholder: "value" is the target, "key" a member of the condition, and "key_quest_name" the name
    /// of the quest whose id that member holds.
    /// </summary>
    public string? CreateLabelData(string? key) => key == "value"
        ? conditionValue.ToString(CultureInfo.InvariantCulture)
        : key?.Split(LabelDataSeparator, StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var member] => FindConditionValue(member)?.AsString,
            [var member, var table, .. var properties] =>
                Describe(FindConditionValue(member)?.AsString, table, properties),
            _ => null,
        };

    public JsonTree? FindConditionValue(string key)
    {
        // A text that does not parse is stored as JsonTree.Missing, so a bad condition is parsed
        // once and not for each placeholder.
        _condition ??= JsonTree.TryParse(condition, out var parsed) ? parsed : JsonTree.Missing;
        return _condition.Has(key) ? _condition[key] : null;
    }

    /// <summary>
    /// With conditionValue 5 and no member "foo" in the condition, "Win :value: of :foo:" becomes
    /// "Win 5 of ?".
    /// </summary>
    internal string FillLabel(string template) =>
        regLabel().Replace(template, match => CreateLabelData(match.Groups[1].Value) ?? "?");

    [GeneratedRegex(":([0-1a-zA-Z_-]+):")]
    private static partial Regex regLabel();

    /// <summary>
    /// Follows an id held as text to a record. A key that names a table but no property yields the
    /// id text itself, provided the record exists.
    /// </summary>
    static string? Describe(string? text, string table, string[] properties)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var id) || FindRecord(table, id) is not { } record)
            return null;

        foreach (var name in properties)
        {
            // GetProperty respects case, so the template must spell the record's public property
            // exactly.
            if (record.GetType().GetProperty(name) is not { } property)
                return null;

            text = Convert.ToString(property.GetValue(record), CultureInfo.InvariantCulture);
        }

        return text;
    }

    /// <summary>
    /// A new table name in the templates needs a case here; without one its placeholders show "?".
    /// </summary>
    static MDATA? FindRecord(string table, int id) => table switch
    {
        "region" => Master_Region.Find(id),
        "quest" => Master_Quest.Find(id),
        "element" => Master_Element.Find(id),
        "chara" => Master_Chara.Find(id),
        "weapon" => Master_Weapon.Find(id),
        "card" => Master_Card.Find(id),
        "item" => Master_Item.Find(id),
        "status" => Master_Status.Find(id),
        _ => null,
    };
}
