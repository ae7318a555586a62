/*
 * Plans one picture per drawing of the gallery. Each recipe is made in a task of its own, which
 * expands the drawing and hashes the result; rendering waits in the recipe's function.
 */
using System.Xml.Linq;
using Corvane.Engine.Assets;

namespace Corvane.Builder.Art;

sealed class PictureStep : IContentStep
{
    public void Plan(ContentPlan plan)
    {
        var gallery = new Gallery(plan);
        var code = plan.Fingerprint("src/builder/art");
        var recipes = gallery.Drawings
            .Select(drawing => Task.Run(() => RecipeFor(drawing, gallery.Library, code)))
            .ToList();
        // GetResult waits for the task and rethrows its own exception, not an AggregateException,
        // so a drawing that fails to expand fails inside Check.
        foreach (var (drawing, recipe) in gallery.Drawings.Zip(recipes))
        {
            Action<string, AssetKind, Recipe, Place> add = drawing.IsBuiltIn ? plan.AddBuiltIn : plan.Add;
            plan.Check(() => add(drawing.Name, AssetKind.Picture, recipe.GetAwaiter().GetResult(), drawing.Place));
        }
    }

    // Keyed by the expanded drawing, so that a change to a part redraws only the pictures that use it.
    static Recipe RecipeFor(Drawing drawing, PartLibrary library, string code)
    {
        var expanded = drawing.Expand(library);
        return new Recipe($"picture {code} {Hashes.Of(expanded.ToString(SaveOptions.DisableFormatting))}", () =>
        {
            using var image = Drawing.Render(expanded);
            return Drawing.Encode(image);
        });
    }
}
