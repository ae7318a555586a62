/*
 * Loads SVG files as XML trees and gives the other art code short ways to read, take and create
 * attributes. Load hangs an Origin on each element, and Place reads it back, so that a bad number
 * found long after parsing is still reported with its file and line.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Corvane.Builder.Art;

/// <summary>Reading and writing the attributes of SVG elements.</summary>
static class SvgMarkup
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    /// <summary>Every element of the result knows its <see cref="Place"/>.</summary>
    public static XElement Load(SourceFile file)
    {
        try
        {
            var root = XElement.Parse(file.ReadText(), LoadOptions.SetLineInfo);
            foreach (var element in root.DescendantsAndSelf())
            {
                // Annotations are no part of the markup, so the place is never written out as an
                // attribute.
                element.AddAnnotation(new Origin(new Place(file.Name, ((IXmlLineInfo)element).LineNumber)));
            }

            return root;
        }
        catch (XmlException exception)
        {
            throw new ContentException(new Place(file.Name, exception.LineNumber), exception.Message);
        }
    }

    public static XElement Create(string name, params (string Name, object Value)[] attributes) =>
        new(Namespace + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    /// <summary>
    /// Searches from the element upwards, so one made by Create, which has no Origin, takes the
    /// place of its nearest ancestor that has one; with none at all the result is default.
    /// </summary>
    public static Place Place(this XElement element) =>
        element.AncestorsAndSelf().SelectMany(source => source.Annotations<Origin>()).FirstOrDefault()?.Place
        ?? default;

    /// <summary>
    /// Gives a newly made element the place of the one it stems from, and returns it for chaining.
    /// </summary>
    public static XElement From(this XElement element, XElement source)
    {
        element.AddAnnotation(new Origin(source.Place()));
        return element;
    }

    public static string? Get(this XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>The attribute of the element or of its nearest ancestor that has it.</summary>
    public static string? Inherited(this XElement element, string name) =>
        element.AncestorsAndSelf().Select(source => source.Get(name)).FirstOrDefault(value => value != null);

    /// <summary>Reads an attribute and removes it.</summary>
    public static string? Take(this XElement element, string name)
    {
        var value = element.Get(name);
        element.SetAttributeValue(name, null);
        return value;
    }

    /// <summary>
    /// A missing attribute counts as 0, but one that is present and empty throws, since Numbers
    /// wants at least one.
    /// </summary>
    public static float Number(this XElement element, string name) =>
        element.Get(name) is { } text ? element.Numbers(text)[0] : 0;

    /// <summary>
    /// Extra numbers are returned too; only too few are an error. "1,2 3" gives three values.
    /// </summary>
    public static float[] Numbers(this XElement element, string text, int atLeast = 1)
    {
        var numbers = Array.ConvertAll(Words(text), word =>
            float.TryParse(word, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new ContentException(element.Place(), $"'{word}' is not a number"));
        return numbers.Length >= atLeast
            ? numbers
            : throw new ContentException(element.Place(), $"'{text}' needs {atLeast} numbers");
    }

    public static string[] Words(string? text) =>
        text?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>Reads "a: 1 2; b: 3".</summary>
    public static IEnumerable<(string Name, string Value)> Pairs(string? text) =>
        (text ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(pair => pair.Split(':', 2, StringSplitOptions.TrimEntries))
            .Select(pair => (pair[0], pair.ElementAtOrDefault(1) ?? ""));

    sealed record Origin(Place Place);
}
