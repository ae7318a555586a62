namespace Corvane.Builder;

/// <summary>
/// Checks the levels of community effects: a row for each level from 0 to the highest, each step a whole number of
/// the experience that an upgrade item gives, and none beyond the highest.
/// </summary>
sealed class CommunityRules(TableSet tables)
{
    const int MaxLevel = 10;
    const int UpgradeAttribute = 2;

    public void Check()
    {
        var levels = tables["Community_Tag_Lv"].Rows.ToList();
        var steps = tables["Item"].Rows
            .SelectMany(item => item["community"]?.AsArray() ?? [])
            .Where(record => (int?)record?["attribute_id"] == UpgradeAttribute)
            .Select(record => (int?)record?["item_value"] ?? 0)
            .Where(value => value > 0)
            .Distinct()
            .ToList();
        var place = levels.FirstOrDefault()?.Place ?? new Place("tables/communities.yaml");
        var found = levels.Select(row => row.Int("lv")).Order().ToList();
        if (!found.SequenceEqual(Enumerable.Range(0, MaxLevel + 1)))
            tables.Plan.Report(place, $"Community_Tag_Lv needs one row for each level from 0 to {MaxLevel}");

        foreach (var row in levels)
        {
            var (lv, exp) = (row.Int("lv"), row.Int("next_exp"));
            if (lv == MaxLevel && exp != 0)
                tables.Plan.Report(row.Place, $"level {MaxLevel} is the highest, so its next_exp must be 0");
            else if (lv < MaxLevel && (exp <= 0 || steps.Any(step => exp % step != 0)))
                tables.Plan.Report(row.Place, $"next_exp {exp} of level {lv} is no whole number of upgrade items");
        }
    }
}
