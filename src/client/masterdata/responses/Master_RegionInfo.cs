/*
 * Keeps the region descriptions in one static list, which InitByJsonData empties and refills from
 * an object whose keys are region ids and whose values hold the rows. Null JSON therefore leaves
 * the list empty.
 */
using System.Globalization;

namespace Corvane.MasterData;

/// <summary>A description of a map region, from the my-page response.</summary>
public sealed record Master_RegionInfo(int regionId, string description, int DescriptionTextId)
{
    const int NoText = -1;

    public static List<Master_RegionInfo> datas { get; } = [];

    /// <summary>Replaces all descriptions, and returns how many there now are.</summary>
    public static int InitByJsonData(JsonTree? json)
    {
        datas.Clear();
        foreach (var (key, elements) in json?.Members ?? [])
        {
            // A key that is not a whole number is skipped together with its rows.
            if (int.TryParse(key, CultureInfo.InvariantCulture, out var id))
            {
                datas.AddRange(elements.Children.Select(row => Instantiate(id, row)).OfType<Master_RegionInfo>());
            }
        }

        return datas.Count;
    }

    /// <summary>
    /// A text id that is neither text nor number becomes -1, so GetDescription falls back to the
    /// plain description. Returns null if the row is not an object.
    /// </summary>
    public static Master_RegionInfo? Instantiate(int regionId, JsonTree json)
    {
        var textId = json["description_text_id"];
        return json.IsObject
            ? new(regionId, json["description"].AsString, textId.IsString || textId.IsNumber ? textId.AsInt : NoText)
            : null;
    }

    /// <summary>
    /// The query is lazy: it reads the list when enumerated, not when called.
    /// </summary>
    public static IEnumerable<Master_RegionInfo> FindByRegionId(int regionId) =>
        datas.Where(info => info.regionId == regionId);

    public string GetDescription() =>
        DescriptionTextId == NoText ? description : LocalizeManager.GetLocalizeGameText(DescriptionTextId);
}
