/*
 * Plans pictures from small SVG sources written into a workspace, draws them and checks single
 * pixels, names and reported mistakes. Plan runs only the picture step, without a build; nothing
 * is drawn until Draw or a test calls a recipe's Make. That split matters for mistakes, as some
 * appear while planning and others only while drawing. The last test looks at the repository's
 * real figures instead.
 */
using System.Text.RegularExpressions;
using Corvane.Builder;
using Corvane.Builder.Art;
using SkiaSharp;

namespace Corvane.Content.Tests.Art;

public sealed class PictureTests
{
    /// <summary>
    /// The sheet gives three assets. The each attribute makes one icon per word, and $$e takes the
    /// colour named by that word: for water, $e is "water" and $$e is #00f. The pair attribute adds
    /// a mirrored twin, so the grey block from x 5 to 45 also appears from 55 to 95. The error
    /// tests count the lines of this text, so adding one changes their expected numbers.
    /// </summary>
    const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <palette fire="#f00" water="#00f"/>
          <rect id="block" default="c: $fire" width="50" height="100" fill="$c"/>
          <use name="icon_$e" each="e: fire water" href="#block" c="$$e"/>
          <g name="twins"><rect pair="50" x="5" y="5" width="40" height="90" paint="#888" line="0"/></g>
        </svg>
        """;

    [Fact]
    public void SheetsAndLoneFilesBecomeAssetsThatShareParts()
    {
        using var workspace = new Workspace();
        workspace.Write("content/art/sheets/blocks.svg", Sheet);
        // The lone file uses #block from the other sheet and #own from itself. Block is given no
        // colour here and falls back to its default, fire, which makes the left half red and the
        // right half lime.
        workspace.Write("content/art/builtin/Icons/flag.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
              <defs><rect id="own" width="50" height="100" fill="#0f0"/></defs>
              <use href="#block"/><use href="#own" x="50"/>
            </svg>
            """);

        var plan = Plan(workspace);

        Assert.Equal(["icon_fire", "icon_water", "twins"], plan.Assets.Select(asset => asset.Name));
        Assert.Equal(SKColors.Blue, Draw(plan.Assets[1]).GetPixel(25, 50));
        Assert.Equal("Icons/flag", Assert.Single(plan.BuiltIns).Name);
        var flag = Draw(plan.BuiltIns[0]);
        Assert.Equal((SKColors.Red, SKColors.Lime), (flag.GetPixel(25, 50), flag.GetPixel(75, 50)));
    }

    [Fact]
    public void AMirroredShapeIsStillLitFromTheLeft()
    {
        using var workspace = new Workspace();
        workspace.Write("content/art/sheets/blocks.svg", Sheet);

        var twins = Draw(Plan(workspace).Assets[2]);

        // 5 and 55 are the left edges of the two blocks, and 38 pixels further on is near their
        // right edges. Both must be clearly lighter on the left; if the light were mirrored along
        // with the shape, the second block would be darker there.
        Assert.All([5, 55], left =>
            Assert.True(twins.GetPixel(left, 50).Green > twins.GetPixel(left + 38, 50).Green + 40));
    }

    [Theory]
    [InlineData("href=\"#block\"", "href=\"#brick\"", "blocks.svg:4: there is no part #brick")]
    [InlineData("fill=\"$c\"", "fill=\"$colour\"", "blocks.svg:3: $colour has no value here")]
    [InlineData("name=\"twins\"", "id=\"block\"", "blocks.svg:5: #block is already defined")]
    [InlineData("</g>", "", "blocks.svg:6: ")]
    public void AMistakeIsReportedAtItsLine(string right, string wrong, string message)
    {
        using var workspace = new Workspace();
        workspace.Write("content/art/sheets/blocks.svg", Sheet.Replace(right, wrong));

        Assert.Contains(message, Assert.Throws<ContentException>(() => Plan(workspace)).Message);
    }

    // A face without a character draws a box in its place, and a box once drawn would stay in the shared cache.
    [Fact]
    public void AWordThatItsFaceCannotDrawIsAMistakeAtItsLine()
    {
        using var workspace = new Workspace();
        // The four wordings parted by bars become one asset per language. U+0378 is a code point
        // to which no character is assigned, so a face has nothing to draw for it, and only the
        // last wording contains it.
        workspace.Write("content/art/sheets/signs.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <g name="sign" lettered="">
                <words say="灯籠 / 祭 | Lantern | 灯笼 | 燈&#x378;籠" language="$language" size="20" width="80"
                  display=""/></g>
            </svg>
            """);

        // Planning succeeds even with the bad wording; the mistake must come from Make.
        var signs = Plan(workspace).Assets;

        Assert.Equal(["sign", "sign_en", "sign_zh_cn", "sign_zh_tw"], signs.Select(sign => sign.Name));
        // The other three are drawn first, to show that the mistake belongs to the fourth alone
        // and not to the whole line.
        Assert.All(signs[..^1], sign => Draw(sign).Dispose());
        var mistake = Assert.Single(Assert.Throws<ContentException>(() => signs[^1].Recipe.Make()).Mistakes);
        Assert.Equal("content/art/sheets/signs.svg:3", $"{mistake.Place}");
        Assert.Contains("U+0378", mistake.Message);
    }

    [Fact]
    public void NoFigureIsCutOffByTheEdgeOfItsPicture()
    {
        var gallery = new Gallery(new ContentPlan(Workspace.Repository));
        // Takes names whose middle part ends in 01, alone or followed by an underscore: fg_abc01
        // and fg_abc01_x match, fg_abc02 does not.
        var figures = gallery.Drawings.Where(drawing => Regex.IsMatch(drawing.Name, "^fg_[a-z0-9]+01(_|$)"));

        var cut = figures.AsParallel().Where(figure =>
        {
            using var image = Drawing.Render(figure.Expand(gallery.Library));
            using var pixels = SKBitmap.FromImage(image);
            // Looks at the left and right columns and the top row. The bottom row is left out, so
            // a figure may reach down to it. Faint pixels up to half alpha are allowed.
            return Enumerable.Range(0, pixels.Height)
                .SelectMany(y => new[] { (X: 0, Y: y), (X: pixels.Width - 1, Y: y) })
                .Concat(Enumerable.Range(0, pixels.Width).Select(x => (X: x, Y: 0)))
                .Any(edge => pixels.GetPixel(edge.X, edge.Y).Alpha > 128);
        });

        // The query runs only here, in parallel. Comparing names with an empty text makes a
        // failure list every figure that is cut.
        Assert.Equal("", string.Join(' ', cut.Select(figure => figure.Name)));
    }

    static ContentPlan Plan(Workspace workspace)
    {
        var plan = new ContentPlan(workspace.Settings.Root);
        plan.Run([new PictureStep()]);
        return plan;
    }

    static SKBitmap Draw(PlannedAsset asset) => SKBitmap.Decode(asset.Recipe.Make());
}
