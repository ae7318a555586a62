/*
 * Adds an Element_Mult row for each ordered pair of elements, an element with itself included, and
 * takes "beats" out of the rows before Table.Complete would refuse it as an unknown column.
 */
using System.Text.Json.Nodes;

namespace Corvane.Builder;

/// <summary>Gives every pair of elements its multiplier, from what each element beats.</summary>
sealed class ElementRules(TableSet tables)
{
    const int Even = 100;

    public void Apply()
    {
        var elements = tables["Element"];
        // The set must be built once, up front, because Take removes the key and a second pass
        // would find nothing.
        var beats = elements.Rows
            .SelectMany(row => row.Take("beats")?.Items ?? [], (row, loser) => (row.Int("id"), elements.IdOf(loser)))
            .ToHashSet();
        var balance = tables.Balance["elements"];
        tables.ForEach("Element", attacker =>
        {
            var id = attacker.Int("id");
            foreach (var other in elements.Rows.Select(defender => defender.Int("id")))
            {
                // If two elements beat each other, strong wins both ways.
                var mult = beats.Contains((id, other)) ? balance["strong"].Int
                    : beats.Contains((other, id)) ? balance["weak"].Int
                    : Even;
                var row = new JsonObject { ["id"] = id, ["vs_id"] = other, ["mult"] = mult };
                tables["Element_Mult"].Add(row, attacker.Place);
            }
        });
    }
}
