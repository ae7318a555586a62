using System.Text.Json.Nodes;

namespace Corvane.Builder;

/// <summary>All master tables while they are being filled.</summary>
sealed class TableSet
{
    readonly OrderedDictionary<string, Table> tables = [];

    public TableSet(ContentPlan plan)
    {
        Plan = plan;
        Balance = Yaml.Load(plan.File("tables/balance.yaml"));
        foreach (var (name, schema) in Yaml.Load(plan.File("tables/schema.yaml")).Entries)
        {
            tables[name] = new Table(name, schema);
        }
    }

    public ContentPlan Plan { get; }

    public Yaml Balance { get; }

    public IEnumerable<Table> All => tables.Values;

    public Table this[string name] => tables[name];

    /// <summary>Works out a polynomial, written as its coefficients from the constant up.</summary>
    public static int Curve(Yaml coefficients, int at, double scale = 1) =>
        (int)Math.Round(scale * coefficients.Items.Select((factor, power) => factor.Float * Math.Pow(at, power)).Sum());

    /// <summary>Reads a file of table names, each with its rows or with a series that stands for them.</summary>
    public void Read(SourceFile file)
    {
        foreach (var (name, rows) in Yaml.Load(file).Entries)
        {
            var table = tables.GetValueOrDefault(name) ?? throw rows.Mistake($"there is no table {name}");
            if (rows.IsMap)
            {
                AddSeries(table, rows);
                continue;
            }

            foreach (var row in rows.Items)
            {
                Plan.Check(() => table.Add(ToRow(row)));
            }
        }
    }

    public Row ToRow(Yaml source) =>
        new(Plan.Words.Extract(source) as JsonObject ?? throw source.Mistake("expected a row"), source.Place, source);

    /// <summary>Runs a rule on the rows that a table has so far, gathering the mistakes of each.</summary>
    public void ForEach(string table, Action<Row> rule)
    {
        foreach (var row in tables[table].Rows.ToList())
        {
            Plan.Check(() => rule(row));
        }
    }

    static void AddSeries(Table table, Yaml series)
    {
        foreach (var number in Enumerable.Range(1, series["count"].Int))
        {
            var cells = series["curves"].Entries
                .Select(column => KeyValuePair.Create(column.Key, (JsonNode?)Curve(column.Value, number)));
            table.Add(new JsonObject(cells), series.Place);
        }
    }
}
