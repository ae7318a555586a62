/*
 * Opens and closes one screen and hands it the arguments from its path. WindowManager builds the
 * window, sets Name and arugment, and adds an onClose handler that brings back the window below.
 * The two type settings decide what Open and Close do to the owner object.
 */
using System.Globalization;

namespace Corvane;

/// <summary>On the top object of every screen that the <see cref="WindowManager"/> opens.</summary>
public sealed class Window : Component
{
    public enum OpenedType
    {
        NoEffect,
        AutoActive,
    }

    public enum ClosedType
    {
        NoEffect,
        AutoDisable,
        AutoDestroy,
    }

    public OpenedType windowOpenedType { get; set; } = OpenedType.AutoActive;

    public ClosedType windowClosedType { get; set; } = ClosedType.AutoDestroy;

    /// <summary>Not raised when the window only comes back from under another.</summary>
    public Signal onOpen { get; } = new();

    public Signal onClose { get; } = new();

    /// <summary>What followed the name in the window's path.</summary>
    public string? arugment { get; set; }

    public string Name { get; set; } = "";

    public bool IsOpen { get; set; }

    /// <summary>Closed for good, though it stays alive until the end of the frame.</summary>
    internal bool IsDiscarded { get; private set; }

    public void Open()
    {
        IsOpen = true;
        if (windowOpenedType == OpenedType.AutoActive)
            Owner.SetActive(true);
        onOpen.Invoke();
        Analytics.SetActivityWindow(arugment ?? "", Owner.Name);
    }

    public void Close()
    {
        IsOpen = false;
        onClose.Invoke();
        // Set before Destroy, because a destroyed window can still look alive, and WindowManager
        // must pass over it when it looks for one to reveal.
        IsDiscarded = windowClosedType == ClosedType.AutoDestroy;
        if (IsDiscarded)
            Owner.Destroy();
        else if (windowClosedType == ClosedType.AutoDisable)
            Owner.SetActive(false);
    }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(defaultValue))]
    public string? GetStringByArugment(int arugmentCount, string? defaultValue)
    {
        // A negative position is only logged; ItemOf then finds nothing there and the default is
        // returned.
        if (arugmentCount < 0)
            Log.Warning($"GetStringByArugment call arugmentCount value over.({arugmentCount})");
        return ItemOf(arugment, arugmentCount) ?? defaultValue;
    }

    public int GetIntByArugment(int arugmentCount, int defaultValue) =>
        ParseItem(GetStringByArugment(arugmentCount, null), defaultValue, "GetIntByArugment");

    /// <summary>
    /// Positions count from 0 and an empty item counts as absent: in "12//7", position 0 gives
    /// "12", 1 gives null and 2 gives "7".
    /// </summary>
    internal static string? ItemOf(string? arguments, int position) =>
        arguments?.Split('/').ElementAtOrDefault(position) is { Length: > 0 } item ? item : null;

    internal static int ParseItem(string? item, int defaultValue, string reader)
    {
        if (int.TryParse(item, CultureInfo.InvariantCulture, out var value))
            return value;
        // A missing item takes the default silently; text that is no integer, such as "12a", is
        // logged first.
        if (item is not null)
            Log.Warning($"{reader} parse Error.[{item}]");
        return defaultValue;
    }
}
