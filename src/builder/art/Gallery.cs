/*
 * Collects the drawings from three sources: named elements in the sheets, lone SVG files in two
 * folders, and card recipes that are combined with shared parts. The constructor builds the part
 * library first, because the methods that list drawings read its palette and parts. The list is
 * filled at once, so a missing card part or a repeated id is reported here, while the pictures
 * themselves are expanded and rendered later through Drawing.
 */
using System.Xml.Linq;

namespace Corvane.Builder.Art;

/// <summary>Every picture that <c>content/art</c> describes.</summary>
sealed class Gallery
{
    /// <summary>
    /// The first face is the default one and adds nothing to a picture's name.
    /// </summary>
    static readonly string[] Faces = ["a", "b", "c", "d", "e"];
    static readonly (string Suffix, Yaml? Changes) Plain = ("", null);

    public Gallery(ContentPlan plan)
    {
        var sheets = plan.Files("art/sheets", "*.svg").Select(SvgMarkup.Load).ToList();
        var cards = plan.Files("art", "cards.yaml").SelectMany(file => Yaml.Load(file).Entries).ToList();
        Library = new PartLibrary(sheets, cards);
        Drawings =
        [
            .. sheets.SelectMany(sheet => sheet.Descendants()).SelectMany(FromSheet),
            .. FromFolder(plan, "download", isBuiltIn: false),
            .. FromFolder(plan, "builtin", isBuiltIn: true),
            .. cards.SelectMany(FromCard),
        ];
    }

    public PartLibrary Library { get; }

    public IReadOnlyList<Drawing> Drawings { get; }

    /// <summary>
    /// Yields one drawing for each combination of "each" values, word of the name and language. A
    /// lettered element with two names and no "each" gives 2 x 4 = 8; without "lettered" only the
    /// first, empty suffix is taken.
    /// </summary>
    IEnumerable<Drawing> FromSheet(XElement element)
    {
        var place = element.Place();
        return
            from attribute in (string[])["name", "builtin"]
            where element.Get(attribute) != null
            from variables in PartLibrary.Combinations(element, Library.Palette)
            from name in SvgMarkup.Words(variables.Fill(element.Get(attribute)!, place))
            from language in Lettering.Suffixes.Index().Take(element.Get("lettered") is null ? 1 : int.MaxValue)
            select new Drawing(
                name + language.Item, attribute == "builtin", element, variables.With("language", $"{language.Index}"),
                place);
    }

    /// <summary>
    /// The name is the path below the folder without its ending: content/art/download/a/b.svg
    /// becomes "a/b".
    /// </summary>
    IEnumerable<Drawing> FromFolder(ContentPlan plan, string folder, bool isBuiltIn) =>
        plan.Files($"art/{folder}", "*.svg").Select(file => new Drawing(
            file.Name[$"content/art/{folder}/".Length..^".svg".Length],
            isBuiltIn,
            SvgMarkup.Load(file),
            Library.Palette,
            file.Place));

    /// <summary>A figure and an icon for every face, skin and body, and a badge for every body.</summary>
    IEnumerable<Drawing> FromCard((string File, Yaml Recipe) card)
    {
        var (file, recipe) = card;
        Drawing Draw(string name, string part, Variables look) =>
            new(name, IsBuiltIn: false, Library.Find(part, recipe.Place), look, recipe.Place);

        // Listed bodies take the place of the plain one, whereas skins come in addition to it. Two
        // bodies and one skin give 2 x 2 x 5 = 20 figures and as many icons.
        foreach (var (bodyName, body) in Variants(recipe, "bodies", "_bodytype").DefaultIfEmpty(Plain))
        {
            var look = Library.Palette.With(recipe).With(body);
            foreach (var (skinName, skin) in Variants(recipe, "skins", "_skin").Prepend(Plain))
            {
                foreach (var face in Faces)
                {
                    var name = $"{file}{(face == Faces[0] ? "" : face)}{skinName}{bodyName}";
                    yield return Draw($"fg_{name}", "card-figure", look.With(skin).With("face", face));
                    yield return Draw($"icon_{name}", "card-icon", look.With(skin).With("face", face));
                }
            }
        }

        // Badges spell the suffix with a capital T, unlike figures and icons, so the loops cannot
        // share their variants. A recipe without bodies gets no badge.
        foreach (var (name, body) in Variants(recipe, "bodies", "_bodyType"))
        {
            var look = Library.Palette.With(recipe).With(body);
            yield return Draw($"UI/home/icon/ui_home_icon_{file}{name}", "card-badge", look);
        }
    }

    static IEnumerable<(string Suffix, Yaml? Changes)> Variants(Yaml recipe, string key, string suffix) =>
        (recipe.Find(key)?.Items ?? []).Select((changes, index) => ($"{suffix}{index + 1}", (Yaml?)changes));
}
