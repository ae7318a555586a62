using System.Text.Json.Nodes;

namespace Corvane.Builder;

/// <summary>The rows of one master table, and what <c>schema.yaml</c> says about them.</summary>
sealed class Table(string name, Yaml schema)
{
    const string Required = "required";

    readonly List<Row> rows = [];

    public string Name => name;

    public Yaml Schema => schema;

    public IReadOnlyList<Row> Rows => rows;

    public IReadOnlyList<string> Key { get; } = schema.Find("key")?.Items.Select(key => key.Text).ToList() ?? ["id"];

    public Row Add(Row row)
    {
        rows.Add(row);
        return row;
    }

    public Row Add(JsonObject cells, Place place) => Add(new Row(cells, place));

    /// <summary>Finds a row by its id, its alias or its file name.</summary>
    public Row? Find(string reference) => rows.Find(row =>
        row[Key[0]]?.ToString() == reference || (row["alias"] ?? row["filename"])?.ToString() == reference);

    public Row Get(string reference, Place place) =>
        Find(reference) ?? throw new ContentException(place, $"there is no {name} {reference}");

    public Row Get(Yaml reference) => Get(reference.Text, reference.Place);

    public int IdOf(Yaml reference) => Get(reference).Int(Key[0]);

    /// <summary>Gives a row the columns that it leaves out, and refuses those that the table does not have.</summary>
    public void Complete(Row row)
    {
        var columns = schema["columns"];
        if (row.Cells.FirstOrDefault(cell => cell.Key != "alias" && columns.Find(cell.Key) is null).Key is { } unknown)
        {
            throw new ContentException(row.PlaceOf(unknown), $"{name} has no column {unknown}");
        }

        foreach (var (column, fallback) in columns.Entries.Where(column => !row.Cells.ContainsKey(column.Key)))
        {
            row[column] = fallback is { IsList: false, IsMap: false, Text: Required }
                ? throw new ContentException(row.Place, $"{column} is missing")
                : fallback.ToJson();
        }
    }

    /// <summary>An array of rows, or with <c>groupBy</c> an object of such arrays. Null cells are left out.</summary>
    public JsonNode ToJson()
    {
        if (schema.Find("groupBy")?.Text is not { } column)
        {
            return ToArray(rows);
        }

        return new JsonObject(rows.GroupBy(row => row.Text(column))
            .Select(group => KeyValuePair.Create(group.Key, (JsonNode?)ToArray(group))));
    }

    JsonArray ToArray(IEnumerable<Row> group) => Json.List(group, row => new JsonObject(
        from column in schema["columns"].Entries
        where row[column.Key] is not null
        select KeyValuePair.Create(column.Key, row[column.Key]?.DeepClone())));
}
