namespace Corvane.Builder;

/// <summary>Keeps what recipes made. An entry appears whole or not at all, so builders can share the folder.</summary>
sealed class RecipeCache(string folder)
{
    public byte[] Make(Recipe recipe)
    {
        if (recipe.Key is null)
        {
            return recipe.Make();
        }

        var file = Path.Combine(folder, Hashes.Of(recipe.Key));
        if (File.Exists(file))
        {
            return File.ReadAllBytes(file);
        }

        var bytes = recipe.Make();
        AtomicFile.Write(file, bytes);
        return bytes;
    }
}
