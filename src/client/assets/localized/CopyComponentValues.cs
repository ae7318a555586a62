using System.Reflection;

namespace Corvane;

/// <summary>
/// Copies one component's fields to another. Which object it is on, and whether it runs, stay its own.
/// </summary>
public static class CopyComponentValues
{
    const BindingFlags bindingFlags =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Null, with nothing copied, unless both objects have a component of that class name.</summary>
    public static Component? Copy(string componentType, SceneObject? source, SceneObject? destination) =>
        Find(source, componentType) is { } from && Find(destination, componentType) is { } to ? Copy(from, to) : null;

    /// <summary>Adds the component to the destination if that has none.</summary>
    public static T Copy<T>(T source, SceneObject destination) where T : Component, new() =>
        Copy(source, destination.GetOrAdd<T>());

    public static T Copy<T>(T source, T destination) where T : Component
    {
        // A graphic redraws only when told through its properties.
        foreach (var property in source is Graphic ? source.GetType().GetProperties() : [])
        {
            if (property.CanWrite && property.DeclaringType != typeof(Component))
                property.SetValue(destination, property.GetValue(source));
        }

        for (var type = source.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(bindingFlags).Where(IsCopied))
                field.SetValue(destination, field.GetValue(source));
        }
        return destination;
    }

    static bool IsCopied(FieldInfo field) => !field.IsDefined(typeof(NotCopiedAttribute));

    static Component? Find(SceneObject? holder, string typeName) =>
        holder?.Components.FirstOrDefault(component => component.GetType().Name == typeName);
}
