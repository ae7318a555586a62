/*
 * Writes a capped count on a badge and shows the badge only above zero. SetValue stores the count
 * and draws it, and enabling the object draws it again.
 */
using System.Globalization;

namespace Corvane;

/// <summary>A count on a badge, which hides at zero.</summary>
public sealed class NumBudge : Component
{
    int value;

    public int maxNum { get; set; } = 99;

    /// <summary>Null for the component's own object.</summary>
    public SceneObject? budgeObject { get; set; }

    public Label? label { get; set; }

    public static NumBudge Build()
    {
        var view = new NumBudge { label = Kit.Small().Named("Count") };
        return Kit.Badge(view.label).Add(view);
    }

    public void SetValue(int newValue)
    {
        value = newValue;
        Owner.SetActive(value > 0);
        Draw();
    }

    /// <summary>
    /// An object that is switched on while its count is zero hides itself again here.
    /// </summary>
    protected override void OnEnable() => Draw();

    void Draw()
    {
        var badge = budgeObject ?? Owner;
        // With a maximum of 99, 99 reads "99" and 100 reads "99+"; the animator still gets the
        // full count.
        label?.Text = value > maxNum ? $"{maxNum}+" : value.ToString(CultureInfo.InvariantCulture);
        badge.SetActive(value > 0);
        badge.Get<Animator>()?.SetInt("num", value);
    }
}
