namespace Corvane.Builder;

/// <summary>
/// What <c>tools/content</c> runs: builds the content of the repository named by the first argument, draws a contact
/// sheet, or prints the next free game-text number of a feature's file.
/// </summary>
static class BuilderProgram
{
    static int Main(string[] arguments)
    {
        try
        {
            var settings = BuildSettings.Load(Path.GetFullPath(arguments.FirstOrDefault() ?? "."));
            if (arguments is [_, "sheet", var pattern, var height, var path] && int.TryParse(height, out var rowHeight))
            {
                Art.ContactSheet.Write(settings.Root, pattern, rowHeight, path);
                return 0;
            }

            if (arguments is [_, "next-text", var feature])
            {
                Console.WriteLine(TextNumbers.NextFree(settings.Root, feature));
                return 0;
            }

            ContentBuilder.Build(settings, showProgress: !Console.IsOutputRedirected);
            return 0;
        }
        catch (ContentException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
