using System.Xml.Linq;

namespace Corvane.Builder.Art;

/// <summary>Every picture that <c>content/art</c> describes.</summary>
internal sealed class Gallery
{
    private static readonly string[] Faces = ["", "b", "c", "d", "e"];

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

    private IEnumerable<Drawing> FromSheet(XElement element)
    {
        var place = element.Place();
        return
            from attribute in (string[])["name", "builtin"]
            where element.Get(attribute) != null
            from variables in PartLibrary.Combinations(element, Library.Palette)
            from name in SvgMarkup.Words(variables.Fill(element.Get(attribute)!, place))
            select new Drawing(name, attribute == "builtin", element, variables, place);
    }

    private IEnumerable<Drawing> FromFolder(ContentPlan plan, string folder, bool isBuiltIn) =>
        plan.Files($"art/{folder}", "*.svg").Select(file => new Drawing(
            file.Name[$"content/art/{folder}/".Length..^".svg".Length],
            isBuiltIn,
            SvgMarkup.Load(file),
            Library.Palette,
            file.Place));

    /// <summary>A figure and an icon for every face of every skin of every body.</summary>
    private IEnumerable<Drawing> FromCard((string File, Yaml Recipe) card)
    {
        var (file, recipe) = card;
        var look = Library.Palette.With(recipe);
        var skins = (recipe.Find("skins")?.Items ?? []).Select((skin, index) => ($"_skin{index + 1}", (Yaml?)skin)).Prepend(("", null));
        var bodies = recipe.Find("bodies")?.Items.Select((body, index) => ($"_bodytype{index + 1}", (Yaml?)body)) ?? [("", null)];
        return
            from skin in skins
            from body in bodies
            from face in Faces
            from view in ((string Prefix, string Part)[])[("fg", "card-figure"), ("icon", "card-icon")]
            select new Drawing(
                $"{view.Prefix}_{file}{face}{skin.Item1}{body.Item1}",
                IsBuiltIn: false,
                Library.Find(view.Part, recipe.Place),
                look.With(body.Item2).With(skin.Item2).With("face", face == "" ? "a" : face),
                recipe.Place);
    }
}
