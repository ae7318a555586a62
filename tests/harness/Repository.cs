using Corvane.Builder;

namespace Corvane.Harness;

/// <summary>The checkout that the tests were built from.</summary>
public static class Repository
{
    static readonly Lazy<string> BuiltContent = new(() =>
    {
        var settings = BuildSettings.Load(Root);
        ContentBuilder.Build(settings);
        return settings.OutputFolder;
    });

    public static string Root => BuildSettings.FindRoot();

    /// <summary>The built content, brought up to date at first use.</summary>
    public static string ContentFolder => BuiltContent.Value;

    public static ClientSettings ReadSettings() => ClientSettings.Read(Path.Combine(Root, "settings.json"));
}
