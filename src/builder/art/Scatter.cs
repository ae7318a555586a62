using System.Xml.Linq;
using static System.FormattableString;

namespace Corvane.Builder.Art;

/// <summary>Strews copies of some elements over an area, for woods, stars and fireflies.</summary>
static class Scatter
{
    /// <summary>The copies, the farthest first. They lie evenly but not regularly, and the same every time.</summary>
    public static IEnumerable<XElement> Over(XElement group, IReadOnlyList<XElement> choices, Func<string, string> fill)
    {
        float[] Read(string name, string otherwise, int count) =>
            group.Numbers(fill(group.Get(name) ?? otherwise), count);

        var count = (int)Read("scatter", "", 1)[0];
        var area = Read("area", "", 4);
        var sizes = Read("sizes", "1 1", 2);
        var turn = Read("turn", "0", 1)[0];
        var random = new Random(count + (int)area.Sum());
        return Enumerable.Range(0, count)
            .Select(index => (
                X: area[0] + (area[2] * (index + random.NextSingle()) / count),
                Y: area[1] + (area[3] * ((index * 0.618f) + (random.NextSingle() * 0.3f)) % Math.Max(area[3], 1)),
                Size: float.Lerp(sizes[0], sizes[1], random.NextSingle()),
                Angle: turn * ((random.NextSingle() * 2) - 1),
                Choice: choices[random.Next(choices.Count)]))
            .OrderBy(spot => spot.Y)
            .Select(spot => new XElement(
                SvgMarkup.Namespace + "g",
                new XAttribute("at", Invariant($"{spot.X:F1} {spot.Y:F1} {spot.Size:F2} {spot.Angle:F0}")),
                spot.Choice))
            .ToList();
    }
}
