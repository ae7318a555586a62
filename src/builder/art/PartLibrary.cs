/*
 * Indexes the reusable parts of the sheets and writes drawings out into markup that no longer
 * depends on them. Expand applies an element's defaults, then either copies it or inlines the part
 * it uses, and calls itself for children and parts with the variables of that branch. Scattering
 * and mirroring work on the expanded result. The index and the palette are filled in the
 * constructor and only read afterwards.
 */
using System.Xml.Linq;
using static System.FormattableString;

namespace Corvane.Builder.Art;

/// <summary>The elements with an id in the sheets, which any drawing may use, and the palette.</summary>
sealed class PartLibrary
{
    /// <summary>
    /// These stay on the group around an inlined part, where they act on top of the part's own;
    /// other attributes of the use become variables for it.
    /// </summary>
    static readonly HashSet<string> KeptOnUse = ["at", "transform", "opacity", "clip", "line"];
    /// <summary>
    /// Read during expansion, so they are neither copied to the result nor handed to parts as
    /// variables.
    /// </summary>
    static readonly HashSet<string> Instructions =
        ["default", "when", "each", "name", "builtin", "lettered", "scatter", "area", "sizes", "turn", "pair"];

    readonly Dictionary<string, XElement> parts = [];
    readonly Dictionary<string, Yaml> cards;

    public PartLibrary(IEnumerable<XElement> sheets, IEnumerable<(string File, Yaml Recipe)> cards)
    {
        // A file name that occurs twice makes this throw.
        this.cards = cards.ToDictionary();
        foreach (var element in sheets.SelectMany(sheet => sheet.Descendants()))
        {
            if (element.Name.LocalName == "palette")
            {
                // Palettes add up over the sheets, in the order in which these are given.
                Palette = element.Attributes()
                    .Aggregate(Palette, (all, colour) => all.With(colour.Name.LocalName, colour.Value));
            }
            else if (element.Get("id") is { } id && !parts.TryAdd(id, element))
            {
                throw new ContentException(element.Place(), $"#{id} is already defined at {parts[id].Place()}");
            }
        }
    }

    public Variables Palette { get; } = Variables.None;

    public XElement Find(string id, Place place) =>
        parts.GetValueOrDefault(id) ?? throw new ContentException(place, $"there is no part #{id}");

    /// <summary>Every combination of the values that an element's "each" lists.</summary>
    public static IEnumerable<Variables> Combinations(XElement element, Variables variables) =>
        SvgMarkup.Pairs(element.Get("each")).Aggregate(
            (IEnumerable<Variables>)[variables],
            (sets, list) => sets.SelectMany(set =>
                SvgMarkup.Words(set.Fill(list.Value, element.Place())).Select(value => set.With(list.Name, value))));

    /// <summary>A copy that stands alone: variables filled in, parts put in place, repetitions written out.</summary>
    public XElement Expand(XElement source, Variables variables)
    {
        var place = source.Place();
        // Defaults come first, so that the attributes, children and parts below can all use them.
        variables = SvgMarkup.Pairs(source.Get("default"))
            .Aggregate(variables, (all, pair) => all.WithDefault(pair.Name, pair.Value, place));
        var copy = IsUseOfPart(source) ? Inline(source, variables) : Copy(source, variables);
        if (source.Get("scatter") != null)
        {
            // Scatters the children after their expansion, in place of the single set that the
            // copy held.
            copy.ReplaceNodes(Scatter.Over(source, copy.Elements().ToList(), text => variables.Fill(text, place)));
        }

        return source.Get("pair") is { } axis ? Mirror(copy, source.Numbers(axis)[0]) : copy;
    }

    static XElement Mirror(XElement half, float axis)
    {
        // Maps x to twice the axis less x: with the axis at 50, 30 goes to 70. The mirrored copy
        // is added first and so lies beneath the original.
        var other = SvgMarkup.Create("g", ("at", Invariant($"{2 * axis} 0 -1")));
        other.Add(new XElement(half));
        return new XElement(SvgMarkup.Namespace + "g", other, half).From(half);
    }

    /// <summary>
    /// All tests must hold, and an element without any applies. A test passes when its name is
    /// among the words of its value: "a" passes against "a b", "c" does not. Variables are filled
    /// in beforehand, on either side.
    /// </summary>
    static bool Applies(XElement element, Variables variables) =>
        SvgMarkup.Pairs(variables.Fill(element.Get("when") ?? "", element.Place()))
            .All(test => SvgMarkup.Words(test.Value).Contains(test.Name));

    Yaml FindCard(string file, Place place) =>
        cards.GetValueOrDefault(file) ?? throw new ContentException(place, $"there is no card {file}");

    // A lone SVG may use its own definitions in the ordinary way.
    bool IsUseOfPart(XElement element) =>
        element.Name.LocalName == "use"
        && element.Get("href") is ['#', .. var id]
        && (parts.ContainsKey(id) || element.Ancestors().Last().Descendants().All(other => other.Get("id") != id));

    XElement Copy(XElement source, Variables variables)
    {
        var place = source.Place();
        var copy = new XElement(SvgMarkup.Namespace + source.Name.LocalName).From(source);
        copy.Add(source.Attributes()
            .Where(attribute => !attribute.IsNamespaceDeclaration && !Instructions.Contains(attribute.Name.LocalName))
            .Select(attribute => new XAttribute(attribute.Name, variables.Fill(attribute.Value, place))));
        copy.Add(source.Nodes().OfType<XText>());
        // A child is repeated for each combination of its "each" values, and "when" is tested per
        // combination. The test runs before the child's own defaults are applied, so it cannot
        // rely on them.
        copy.Add(source.Elements().SelectMany(child => Combinations(child, variables)
            .Where(set => Applies(child, set))
            .Select(set => Expand(child, set))));
        return copy;
    }

    XElement Inline(XElement use, Variables variables)
    {
        var place = use.Place();
        var group = SvgMarkup.Create("g").From(use);
        // The card's values go in first and the attributes of the use after them. Those attributes
        // are filled from the outer variables, so they see neither the card nor one another.
        var inner = use.Get("card") is { } card
            ? variables.With(FindCard(variables.Fill(card, place), place))
            : variables;
        foreach (var attribute in use.Attributes().Where(attribute => !Instructions.Contains(attribute.Name.LocalName)))
        {
            var (name, value) = (attribute.Name.LocalName, variables.Fill(attribute.Value, place));
            if (KeptOnUse.Contains(name))
            {
                group.SetAttributeValue(name, value);
            }
            else
            {
                inner = inner.With(name, value);
            }
        }

        // The loop has stored "href" as a variable like any other, with its own variables already
        // filled in.
        var part = Expand(Find(inner.Fill("$href", place).TrimStart('#'), place), inner);
        // Removes the id from the outer element, so that using a part twice does not repeat it
        // there.
        part.SetAttributeValue("id", null);
        group.Add(part);
        return group;
    }
}
