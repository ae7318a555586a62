/*
 * Describes a mission, its condition and its reward, and builds the texts shown for them. The
 * label starts as a template: getMissionLabel fills its placeholders from the condition columns,
 * looking up names in other master tables, and missionLabel then localizes the filled text. The
 * reward's name comes from the table that rewardType selects.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.MasterData;

public sealed partial class Master_Mission : MasterTable<Master_Mission>
{
    public const int REWARD_TYPE_CARD = 1;
    public const int REWARD_TYPE_ITEM = 2;
    public const int REWARD_TYPE_EQUIP = 3;

    /// <summary>
    /// Null until getMissionLabel first runs, then reused by later calls.
    /// </summary>
    string? filledLabel;

    [Column("id")] public int missionId { get; init; }
    [Column("mission_group_id")] public int missionGroupId { get; init; }
    [Column("mission_label")] string LabelTemplate { get; init; } = "";
    [Column("period_mod")] public int periodMod { get; init; }
    [Column("mission_seqid")] public int missionSeqId { get; init; }
    [Column("condition_type")] public int conditionType { get; init; }
    [Column("condition_id")] public int conditionId { get; init; }
    [Column("condition_value")] public int conditionValue { get; init; }
    [Column("reward_type")] public int rewardType { get; init; }
    [Column("reward_id")] public int rewardId { get; init; }
    [Column("reward_value")] public int rewardValue { get; init; }

    public string missionLabel => LocalizeManager.GetLocalizeWord(getMissionLabel());

    /// <summary>
    /// The count appears only from 2 up: 3 gives "name x 3", while 1 gives the name alone.
    /// </summary>
    public string rewardText => rewardValue >= 2 ? $"{RewardName} x {rewardValue}" : RewardName;

    protected override int Key => missionId;

    /// <summary>
    /// An unknown reward type and an id with no row both end in "???", so a gap in the data does
    /// not throw.
    /// </summary>
    string RewardName => rewardType switch
    {
        REWARD_TYPE_CARD when Master_Card.Find(rewardId) is { } card =>
            $"{Texts.Titled(card.name)}{card.getCharaName(false)}",
        REWARD_TYPE_ITEM when Master_Item.Find(rewardId) is { } item => item.name,
        REWARD_TYPE_EQUIP when Master_Equip.Find(rewardId) is { } equip => equip.Name,
        _ => "???",
    };

    public static IEnumerable<Master_Mission> FindAllByGroupId(int missionGroupId) =>
        All.Where(row => row.missionGroupId == missionGroupId);

    /// <summary>The label with its placeholders filled, in the language of the first call.</summary>
    public string getMissionLabel() =>
        filledLabel ??= Placeholder().Replace(LabelTemplate, match => Fill(match) ?? "？？？");

    [GeneratedRegex(":(?<type>[a-z_]+):")]
    private static partial Regex Placeholder();

    /// <summary>
    /// With a conditionValue of 1500, ":value:" becomes "1,500". A null result, from an id with no
    /// row, is shown as question marks by the caller, while an unknown placeholder stays as
    /// written.
    /// </summary>
    string? Fill(Match placeholder) => placeholder.Groups["type"].Value switch
    {
        "value" => conditionValue.ToString("#,##0", CultureInfo.InvariantCulture),
        "id" => conditionId.ToString("#,##0", CultureInfo.InvariantCulture),
        "id_quest" => Master_Quest.Find(conditionId)?.name,
        "id_chara" => Master_Chara.Find(conditionId)?.name,
        "id_card" => Master_Card.Find(conditionId)?.name,
        "id_item" => Master_Item.Find(conditionId)?.name,
        _ => placeholder.Value,
    };
}
