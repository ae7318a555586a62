using System.Text.Json.Nodes;

namespace Corvane.Builder;

/// <summary>A row on its way into a master table.</summary>
/// <param name="Source">What the author wrote; null for a row that the builder worked out.</param>
sealed record Row(JsonObject Cells, Place Place, Yaml? Source = null)
{
    public JsonNode? this[string column]
    {
        get => Cells[column];
        set => Cells[column] = value;
    }

    public int Int(string column) => Cells[column] is JsonValue cell && cell.TryGetValue(out int value)
        ? value
        : throw new ContentException(Place, $"{column} needs a whole number");

    public string Text(string column) =>
        Cells[column]?.ToString() ?? throw new ContentException(Place, $"{column} is missing");

    public Place PlaceOf(string key) => Source?.Find(key)?.Place ?? Place;

    /// <summary>Takes out a key that is no column but tells the builder what else to make.</summary>
    public Yaml? Take(string key) => Cells.Remove(key) ? Source?.Find(key) : null;

    public void Default(string column, JsonNode? value) => Cells.TryAdd(column, value);
}
