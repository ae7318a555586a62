/*
 * Keeps a chosen index into a list of text options and opens a popup to change it. A press builds
 * the list with BuildList and lays it over a stretched button whose click closes it; an option's
 * action runs Choose, which closes the list and then sets Index. The option setters and Choose all
 * go through SetWithoutNotify, so the index stays clamped and the caption in step.
 */
using System.Numerics;

namespace Corvane.Engine.UI;

/// <summary>A button that opens a list of options over everything else.</summary>
public class Dropdown : Button
{
    const int ListOrder = 10_000;

    [NotCopied]
    SceneObject? openList;
    List<string> options = [];
    int index;

    public Signal<int> Changed { get; } = new();

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>
    /// Builds the list from a text and an action for each option. The list is given the button's width.
    /// </summary>
    public Func<IEnumerable<(string Text, bool IsChosen, Action Choose)>, SceneObject>? BuildList { get; set; }

    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            // Copies the options and clamps the old index to them. Changed is not raised, even if
            // the index moves.
            options = [.. value];
            SetWithoutNotify(index);
        }
    }

    public int Index
    {
        get => index;
        set
        {
            var before = index;
            SetWithoutNotify(value);
            if (before != index)
                Changed.Invoke(index);
        }
    }

    public void SetWithoutNotify(int newIndex)
    {
        // The outer Max matters for an empty list: the upper bound is then -1, the index becomes 0
        // and the caption gets null.
        index = Math.Max(0, Math.Min(newIndex, options.Count - 1));
        Caption?.Text = options.ElementAtOrDefault(index);
    }

    /// <summary>Whether the list of options is showing.</summary>
    public bool IsOpen => openList is not null;

    public void Close()
    {
        openList?.SetActive(false);
        openList?.Destroy();
        openList = null;
    }

    protected override void Press()
    {
        base.Press();
        if (BuildList is null || openList is not null)
            return;

        var list = BuildList(options.Select((text, i) => (text, i == index, (Action)(() => Choose(i)))));
        var outside = new Button { Tints = StateTints.None }.On("DropdownList", list).Stretch().Layered(ListOrder);
        outside.Clicked.Add(Close);
        openList = Scenes.Active.Add(outside);

        var button = Owner.WorldRect;
        list.Wide(button.Width);
        // With the button's bottom at 100, a list 80 high and the screen's bottom at 0, 20 is
        // left, so the list hangs below; otherwise it stands on the button's top.
        var fitsBelow = button.Min.Y - list.Rect.Height >= Screen.WorldRect.Min.Y;
        list.Pivot = new Vector2(0.5f, fitsBelow ? 1 : 0);
        list.WorldPosition = new Vector2(button.Center.X, fitsBelow ? button.Min.Y : button.Max.Y);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    void Choose(int chosen)
    {
        // Closed first, so that Changed handlers already find IsOpen false.
        Close();
        Index = chosen;
    }
}
