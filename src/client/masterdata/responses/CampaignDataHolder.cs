namespace Corvane.MasterData;

/// <summary>The running campaigns, from the my-page response.</summary>
public static class CampaignDataHolder
{
    public const string CARD_LEVEL = "POWERUP_CAMPAIGN";

    static readonly Dictionary<string, ICampaignData> campaignDatas = [];

    /// <summary>Replaces all campaigns. Of several under one key, the first is kept.</summary>
    public static void InitByJSON(JsonTree? json)
    {
        campaignDatas.Clear();
        if (json?[CARD_LEVEL].Children is [var first, ..])
        {
            campaignDatas[CARD_LEVEL] = new LvUpCampaignData(first);
        }
    }

    public static ICampaignData? GetCampaignData(string key) => campaignDatas.GetValueOrDefault(key);
}
