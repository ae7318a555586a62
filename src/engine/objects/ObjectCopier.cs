/*
 * Copies in two passes. The first builds the new objects and components and records each pair in
 * copies; the second goes through the component fields and passes their values to Map, which looks
 * them up there and follows lists, signals and handlers. The copy has no parent during both, so it
 * is inactive and no component callback runs before its fields are filled. One instance serves one
 * copy, while the field lists are cached for all.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>Marks a field, such as a cache, that a copy of the object starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Copies a tree with its components' fields. References into the tree, also in lists, arrays, signals and
/// handlers, come to point into the copy. Other collections, routines and disposable things start as the
/// constructor leaves them; any other object is shared with the original.
/// </summary>
sealed class ObjectCopier
{
    static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    /// <summary>
    /// Keyed by identity, so two fields that share one list share one copy of it too.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new ObjectCopier();
        var copy = copier.CopyTree(original);
        // Waits for the whole tree, because a field may refer to an object or component that is
        // built later.
        foreach (var (from, to) in copier.components)
            copier.CopyFields(from, to);
        return copy;
    }

    static FieldInfo[] FieldsOf(Type type)
    {
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // lists its own and the recursion adds the rest.
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;

        // Stops short of Component, whose owner, lifetime and flags must stay those of the new
        // instance.
        if (type == typeof(Component) || type.BaseType is null)
            return [];
        if (!fieldsByType.TryGetValue(type, out var fields))
        {
            var declared = type.GetFields(Own).Where(field => !field.IsDefined(typeof(NotCopiedAttribute)));
            fieldsByType[type] = fields = [.. declared, .. FieldsOf(type.BaseType)];
        }

        return fields;
    }

    static Component Construct(Component original) =>
        original.GetType().GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])
            is { } constructor
            ? (Component)constructor.Invoke(null)
            : original.Twin();

    SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag };
        copies[original] = copy;
        copy.SetActive(original.ActiveSelf);
        original.CopyPlacementTo(copy);
        foreach (var component in original.ComponentList)
        {
            var twin = copy.Add(Construct(component));
            // Set by hand, since the fields of Component itself are not copied.
            twin.Enabled = component.Enabled;
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in original.ChildList)
            CopyTree(child).SetParent(copy);
        return copy;
    }

    void CopyFields(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
        {
            var value = field.GetValue(from);
            if (!StartsAfresh(value))
                field.SetValue(to, Map(value));
        }
    }

    /// <summary>
    /// A Dictionary is enumerable but no IList, so the one from the constructor stays; a List or an
    /// array goes on to Map. Null matches none of these types and is copied as null.
    /// </summary>
    static bool StartsAfresh(object? value) =>
        value is not (Component or Picture or string or IList)
        && value is IDisposable or Routine or Task or IEnumerable or CancellationToken;

    object? Map(object? value) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        ISignal signal => MapSignal(signal),
        Delegate handler => MapHandler(handler),
        Array { Rank: 1 } array => MapItems(array, (IList)array.Clone()),
        IList list when IsPlainList(list) => MapItems(list, (IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => value,
    };

    static bool IsPlainList(IList list) =>
        list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>);

    IList MapItems(IList original, IList copy)
    {
        // Recorded before the items are mapped, so a list that leads back to itself finds its copy
        // instead of recursing without end.
        copies[original] = copy;
        for (var i = 0; i < copy.Count; i++)
            copy[i] = Map(copy[i]);
        return copy;
    }

    ISignal MapSignal(ISignal signal)
    {
        var copy = (ISignal)Activator.CreateInstance(signal.GetType())!;
        // Recorded first, as a listener may lead back to this signal.
        copies[signal] = copy;
        copy.Listeners = (Delegate?)Map(signal.Listeners);
        return copy;
    }

    Delegate? MapHandler(Delegate handler) => Delegate.Combine([.. handler.GetInvocationList().Select(Retarget)]);

    Delegate Retarget(Delegate handler)
    {
        // A handler without a target is a static method and has nothing to point elsewhere.
        if (handler.Target is not { } target)
            return handler;

        var mapped = target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) ? MapClosure(target) : Map(target);
        return mapped == target ? handler : Delegate.CreateDelegate(handler.GetType(), mapped, handler.Method);
    }

    // A lambda's captured variables: only those that hold parts of the tree change, the rest stay shared.
    object MapClosure(object closure)
    {
        if (copies.TryGetValue(closure, out var copy))
            return copy;

        // Made without running a constructor, as the loop fills every field, and recorded early
        // because closures can refer to each other.
        copies[closure] = copy = RuntimeHelpers.GetUninitializedObject(closure.GetType());
        var capturesTree = false;
        foreach (var field in FieldsOf(closure.GetType()))
        {
            var value = field.GetValue(closure);
            var mapped = value switch
            {
                SceneObject or Component => Map(value),
                not null when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => MapClosure(value),
                _ => value,
            };
            capturesTree |= mapped != value;
            field.SetValue(copy, mapped);
        }

        // With nothing from the tree inside, the closure itself replaces the provisional copy, and
        // Retarget keeps the handler as it is. Otherwise a captured number goes along by value: a
        // count of 3 starts at 3 in the copy and then changes on its own.
        return copies[closure] = capturesTree ? copy : closure;
    }
}
