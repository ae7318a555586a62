namespace Corvane.Engine.UI;

/// <summary>Toggles of which at most one is on.</summary>
public class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>Whether the player may switch off the one that is on. Code always may.</summary>
    public bool AllowsNone { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>Those that are on.</summary>
    public IEnumerable<Toggle> ActiveToggles => toggles.Where(toggle => toggle.IsOn && toggle.IsAlive);

    public void SwitchAllOff() => ActiveToggles.ToList().ForEach(toggle => toggle.IsOn = false);

    internal void Add(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);
}
