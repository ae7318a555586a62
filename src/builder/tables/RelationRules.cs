namespace Corvane.Builder;

/// <summary>Checks the impressions between characters: nobody likes or dislikes themself.</summary>
sealed class RelationRules(TableSet tables)
{
    public void Check()
    {
        foreach (var row in tables["CharaImpression"].Rows)
        {
            if (row["fromCharacterId"]?.ToString() == row["toCharacterId"]?.ToString())
                tables.Plan.Report(row.Place, "a character cannot like or dislike itself");
        }
    }
}
