using System.Reflection;
using System.Text.RegularExpressions;
using Corvane.Engine;
using Corvane.MasterData;
using Corvane.Utility;

namespace Corvane.Journeys;

/// <summary>
/// Every layout builds in every language with all that it names: its texts, its pictures and each part that its logic
/// leaves to it. The logic itself wants its caller's data and is played in the journeys of its feature.
/// </summary>
public class TemplateJourneys
{
    [Theory]
    [InlineData("ja")]
    [InlineData("en")]
    [InlineData("zh-cn")]
    [InlineData("zh-tw")]
    public async Task EveryTemplateAndSceneBuildsWithItsTextsPicturesAndParts(string language)
    {
        await using var player = await Player.Launch(options: new() { Boot = false, Language = language });
        // Each is told below with the layout that names it.
        player.Allow("Missing game text");
        player.Allow("Missing asset");
        player.Allow("GET /cdn/");

        var faults = await player.Inside(async () =>
        {
            // A layout may name what the tables say, such as the coin's icon.
            MasterDataManager.Instance.Init();
            await Wait.Until(() => MasterDataManager.Instance.isReady && LocalizeManager.Instance.isLocalizeLoaded);
            var found = new List<string>();
            foreach (var path in Templates.Paths.Order())
                found.AddRange(await Check(path, () => Templates.Build(path)));
            foreach (var scene in Templates.SceneNames.Order())
                found.AddRange(await Check(scene, () => Templates.BuildScene(scene)));

            return found.ToArray();
        });

        // Each fault comes as the class to blame, a tab and what is wrong.
        var told = faults.Select(fault => fault.Split('\t')).Select(fault => $"{SourceOf(fault[0])}: {fault[1]}");
        Assert.True(faults.Length == 0, $"""
            In {language}, these layouts lack something that they name. Give each text its row in all four languages
            in its feature's file under content/text, each picture its art, and set in the layout each part that the
            logic declares as null! (or make the part nullable, if the layout may leave it out):
            {string.Join('\n', told)}
            """);
    }

    /// <summary>The file that declares a class of the game.</summary>
    static string SourceOf(string type) =>
        Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "client"), "*.cs", SearchOption.AllDirectories)
            .Where(file => Regex.IsMatch(File.ReadAllText(file), $@"\bclass {type}\b"))
            .Select(file => Path.GetRelativePath(Repository.Root, file))
            .FirstOrDefault() ?? type;

    static async Task<List<string>> Check(string name, Func<SceneObject?> build)
    {
        var layout = Templates.DeclarerOf(name)?.Name;
        SceneObject? built;
        try
        {
            built = build();
        }
        catch (Exception error)
        {
            return [$"{layout}\t{name} could not be built: {error}"];
        }

        if (built is null)
            return [$"{layout}\t{name} built nothing"];

        var components = built.SelfAndDescendants(includeInactive: true).SelectMany(each => each.Components).ToList();
        var faults = components.SelectMany(UnsetParts).Select(part => $"{part.Type}\t{name} leaves {part.Name} unset")
            .ToList();
        foreach (var number in components.SelectMany(TextNumbers).Distinct())
        {
            if (string.IsNullOrEmpty(LocalizeManager.GetLocalizeGameTextInner(number)))
                faults.Add($"{layout}\t{name} shows game text {number}, which has no row in this language");
        }

        foreach (var picture in components.OfType<ImageAutoLoad>().Select(load => load.filename).Distinct())
        {
            if (picture is { Length: > 0 } && await ResourceManager.LoadAsync<object>(picture) is null)
                faults.Add($"{layout}\t{name} shows the picture {picture}, which is not in the content");
        }

        built.Destroy();
        return faults;
    }

    static IEnumerable<int> TextNumbers(Component component) => component switch
    {
        TextSetter setter => setter.Number is { } number ? [number] : [],
        TextSetterNotEmpty setter => TextSetter.Parse(setter.StringNumber) is { } number ? [number] : [],
        TextSetterByFormat format => format.textId.Select(TextSetter.Parse).OfType<int>(),
        _ => [],
    };

    /// <summary>The scene objects and components that the game's own logic declares as never null, yet are.</summary>
    static IEnumerable<(string Type, string Name)> UnsetParts(Component component)
    {
        var type = component.GetType();
        if (type.Assembly != typeof(GameClient).Assembly)
            yield break;

        var nullability = new NullabilityInfoContext();
        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            var isPart = property.PropertyType == typeof(SceneObject)
                || property.PropertyType.IsSubclassOf(typeof(Component));
            if (isPart && property is { CanRead: true, SetMethod.IsPublic: true }
                && property.GetIndexParameters().Length == 0
                && nullability.Create(property).WriteState == NullabilityState.NotNull
                && property.GetValue(component) is null)
                yield return (type.Name, $"{type.Name}.{property.Name}");
        }
    }
}
