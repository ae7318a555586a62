/*
 * Holds one level-up campaign, read from the response's JSON when CampaignDataHolder creates it.
 */
namespace Corvane.MasterData;

/// <summary>
/// Has no members, so a reader of CampaignDataHolder must cast to the class stored under the key,
/// LvUpCampaignData for CARD_LEVEL.
/// </summary>
public interface ICampaignData;

public sealed class LvUpCampaignData(JsonTree json) : ICampaignData
{
    public int AddParcent { get; } = json["add_parcent"].AsInt;

    public DateTimeOffset? StartTime { get; } = TimeLib.StringToDateTime(json["start_time"].AsString);

    public DateTimeOffset? EndTime { get; } = TimeLib.StringToDateTime(json["end_time"].AsString);

    public string ImgFileName { get; } = json["filename"].AsString;
}
