using System.Reflection;
using Autofac;

namespace Corvane.Engine;

/// <summary>Marks a static method without parameters that builds the object known by a path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Marks a static method without parameters that builds the top object of a scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>The factories of objects and scenes, which features declare beside their own code.</summary>
public static class Templates
{
    static readonly Dictionary<string, Func<SceneObject>> objects = [];
    static readonly Dictionary<string, Func<SceneObject>> scenes = [];

    public static IReadOnlyCollection<string> Paths => objects.Keys;

    public static IReadOnlyCollection<string> SceneNames => scenes.Keys;

    /// <summary>Finds the templates, scenes and container registrations that an assembly declares.</summary>
    public static void Register(Assembly assembly)
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;

        var candidates = assembly.GetTypes().Where(type => type.IsAbstract && type.IsSealed)
            .SelectMany(type => type.GetMethods(Static))
            .Where(method => method.ReturnType == typeof(SceneObject) || method.ReturnType == typeof(void));
        foreach (var method in candidates)
        {
            foreach (var attribute in method.GetCustomAttributes())
            {
                if (attribute is TemplateAttribute template)
                    Register(template.Path, method.CreateDelegate<Func<SceneObject>>());
                else if (attribute is SceneAttribute scene)
                    RegisterScene(scene.Name, method.CreateDelegate<Func<SceneObject>>());
                else if (attribute is RegistersInAttribute registers)
                    Registrations.Add(registers.Scope, method.CreateDelegate<Action<ContainerBuilder>>());
            }
        }
    }

    public static void Register(string path, Func<SceneObject> build) => objects[path] = build;

    public static void RegisterScene(string name, Func<SceneObject> build) => scenes[name] = build;

    public static bool Exists(string path) => objects.ContainsKey(path);

    /// <summary>Builds a template in no scene, so that it can be prepared first. Null for an unknown path.</summary>
    public static SceneObject? Build(string path) => objects.GetValueOrDefault(path)?.Invoke();

    /// <summary>
    /// Builds a template under a parent, or at the top of the active scene. Null for an unknown path.
    /// </summary>
    public static SceneObject? Create(string path, SceneObject? parent = null)
    {
        var created = Build(path);
        created?.SetParent(parent);
        return created;
    }

    /// <summary>The class that declares a template's or a scene's factory, to tell where a fault lies.</summary>
    public static Type? DeclarerOf(string pathOrScene) =>
        (objects.GetValueOrDefault(pathOrScene) ?? scenes.GetValueOrDefault(pathOrScene))?.Method.DeclaringType;

    /// <summary>Builds a scene's top object outside any scene, as a template is built.</summary>
    public static SceneObject BuildScene(string name) => SceneFactory(name)();

    internal static Func<SceneObject> SceneFactory(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene '{name}'.");
}
