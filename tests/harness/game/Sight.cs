/*
 * Answers what is visible and where a press would land, starting from the active objects and
 * visible graphics that the constructor collects. Find turns a name, text or path into objects,
 * and Aim tries points on one of them, asking Events what each point hits. Shows, Tappable and the
 * outline in Tree build on Aim. The collected objects and labels stay fixed while rectangles, hits
 * and enabled states are read live, so an instance goes stale once the scene moves on.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Infrastructure.Adv;

namespace Corvane.Harness;

/// <summary>What a player can see and reach in one frame.</summary>
sealed partial class Sight
{
    /// <summary>
    /// Fractions of the target's rectangle, tried in this order, so a target whose centre is
    /// covered can still be pressed near an edge. On one 100 wide and 40 high, the second point
    /// lies 20 across and 20 up from its minimum.
    /// </summary>
    static readonly Vector2[] AimPoints =
        [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f)];

    /// <summary>
    /// The order matters: Depth uses an object's index here to break ties within a layer.
    /// </summary>
    readonly List<SceneObject> objects = [.. Scenes.ActiveObjects];
    readonly HashSet<SceneObject> drawn = [];
    Dictionary<SceneObject, string>? texts;

    public Sight()
    {
        var graphics = Events.VisibleGraphics();
        Labels = [.. graphics.OfType<Label>().Where(label => label.PlainText != "" && IsOnScreen(label.Owner))];
        foreach (var graphic in graphics.Where(graphic => IsOnScreen(graphic.Owner)))
        {
            var shown = graphic.Owner;
            // Ancestors of a visible graphic count as drawn too. The climb stops at the first one
            // already in the set, whose own ancestors were added with it.
            while (shown is not null && drawn.Add(shown))
                shown = shown.Parent;
        }
    }

    public List<Label> Labels { get; }

    public IEnumerable<(SceneObject Control, Vector2 Point)> Tappable =>
        from control in objects
        where TakesPresses(control) && IsOnScreen(control)
        let point = Aim(control).Point
        where point is not null
        select (control, point.Value);

    /// <summary>Reads "x,y", counted from the upper left as in a picture of the screen, as a screen point.</summary>
    public static Vector2? ParsePoint(string target) =>
        PointPattern().Match(target) is { Success: true } match
            ? new Vector2(Number(match.Groups[1]), Screen.Height - Number(match.Groups[2]))
            : null;

    /// <summary>What answers to a name, a text, "Outer/Inner" or "Name#2", whether in view or scrolled away.</summary>
    public List<SceneObject> Find(string target)
    {
        // The whole target is tried first, so that a text which itself contains "/" or ends in
        // "#2" is found before it is taken apart.
        if (Match(target, objects) is [_, ..] whole)
            return whole;

        var found = objects;
        var steps = target.Split('/');
        for (var i = 0; i < steps.Length; i++)
        {
            // Later steps search strictly below the previous matches. Matches nested in each other
            // share descendants, hence Distinct.
            var scope = i == 0 ? objects : [.. found.SelectMany(each => each.SelfAndDescendants().Skip(1)).Distinct()];
            // Ordinals count from 1: "Row#2" skips one match and takes the next, and a number past
            // the end gives an empty list.
            found = OrdinalPattern().Match(steps[i]) is { Success: true } nth
                ? [.. Match(nth.Groups[1].Value, scope).Skip((int)Number(nth.Groups[2]) - 1).Take(1)]
                : Match(steps[i], scope);
        }

        return found;
    }

    /// <summary>
    /// The matches that a tap could mean: a button's caption goes before a heading with the same words.
    /// </summary>
    public List<SceneObject> FindControls(string target)
    {
        var found = Find(target);
        // A caption usually sits a level or two below its button, so the parent and grandparent
        // are checked as well.
        var controls = found.FindAll(each => new[] { each, each.Parent, each.Parent?.Parent }
            .Any(near => near?.Get<Selectable>() is not null));
        return controls.Exists(Shows) ? controls : found;
    }

    public bool Shows(SceneObject target) =>
        drawn.Contains(target) || TakesPresses(target) && Aim(target).Point is not null;

    public string[] TextsIn(SceneObject target) =>
        [.. Labels.Where(label => label.Owner.IsWithin(target)).Select(TextOf)];

    /// <summary>A screen point at which a press reaches the target, or what stands in the way.</summary>
    public (Vector2? Point, string Obstacle) Aim(SceneObject target)
    {
        var receiver = ReceiverOf(target);
        if (receiver is not null && !IsInteractable(receiver))
            return (null, $"{receiver} is disabled");
        // Something that takes presses itself may be an undrawn touch area, but a target that
        // relies on an ancestor must be drawn.
        if (receiver != target && !drawn.Contains(target))
            return (null, $"{target} is out of sight");

        var area = target.WorldRect;
        foreach (var fraction in AimPoints)
        {
            var point = Screen.FromWorld(area.Min + area.Size * fraction);

            // A multi-selector and a story overlay's input layer pass taps on to what lies under them.
            if (Events.HitsAt(point).FirstOrDefault(over => !PassesTapsOn(over, target)) is { } hit
                && Reaches(hit, target, receiver))
                return (point, "");
        }

        // An ancestor on top is not named as the obstacle, since the target lies within it.
        return (null, Events.TopHit(target.ScreenCenter) is { } top && !target.IsWithin(top)
            ? $"a tap on {target} is swallowed by {top}"
            : $"nothing takes a tap on {target}");
    }

    public string Summary() =>
        $"""
        Scene: {Scenes.Active.Name}
        Texts: {string.Join(" | ", Labels.Select(TextOf).Distinct())}
        Can tap: {string.Join(", ", Tappable.Select(each => each.Control.Name).Distinct())}
        """;

    /// <summary>One line for each object in sight that has a name or a text, with its middle and size.</summary>
    public string Tree(IEnumerable<SceneObject> roots)
    {
        var lines = new StringBuilder($"Scene {Scenes.Active.Name}\n");
        foreach (var root in roots)
            Outline(root, 0, lines);

        return lines.ToString();
    }

    static float Number(System.Text.RegularExpressions.Group digits) =>
        float.Parse(digits.Value, CultureInfo.InvariantCulture);

    static string TextOf(Label label) => label.PlainText.ReplaceLineEndings(" ").Trim();

    static bool IsOnScreen(SceneObject target) => target.WorldRect.Inflate(0.5f).Overlaps(Screen.WorldRect);

    static bool TakesPresses(SceneObject target) =>
        Events.Handles<IPointerClickHandler>(target) || Events.Handles<IPointerDownHandler>(target);

    static bool PassesTapsOn(SceneObject over, SceneObject target) =>
        over.Get<UIMultiSelector>() is not null || over != target && over.Get<AdvOverlayInputBlocker>() is not null;

    /// <summary>
    /// Climbs to the nearest object that handles clicks, presses or drags; null if there is none up
    /// to the root.
    /// </summary>
    static SceneObject? ReceiverOf(SceneObject? target) =>
        target is null || TakesPresses(target) || Events.Handles<IDragHandler>(target)
            ? target
            : ReceiverOf(target.Parent);

    static bool IsInteractable(SceneObject receiver) => receiver.Get<Selectable>()?.IsInteractable ?? true;

    [GeneratedRegex(@"^(\d+),(\d+)$")]
    private static partial Regex PointPattern();

    [GeneratedRegex(@"^(.+)#(\d+)$")]
    private static partial Regex OrdinalPattern();

    List<SceneObject> Match(string word, List<SceneObject> scope)
    {
        texts ??= objects.Select(each => each.Get<Label>()).OfType<Label>().Where(label => label.Enabled)
            .ToDictionary(label => label.Owner, TextOf);
        // A trailing star searches texts only, anywhere within them: "Start*" finds "Tap to
        // Start". Without it, the name or the whole text must be equal.
        return word.EndsWith('*')
            ? scope.FindAll(each => texts.GetValueOrDefault(each)?.Contains(word.Trim('*')) ?? false)
            : scope.FindAll(each => each.Name == word || texts.GetValueOrDefault(each) == word);
    }

    /// <summary>
    /// A target that takes presses must receive the tap itself. Any other is reached through its
    /// own receiver or a hit inside it; failing that, the hit must lie behind it, in a lower layer
    /// or earlier in the same one: (0, 12) is behind (0, 40).
    /// </summary>
    bool Reaches(SceneObject hit, SceneObject target, SceneObject? receiver)
    {
        if (ReceiverOf(hit) is not { } taker)
            return false;
        if (TakesPresses(target))
            return taker == target;
        if (taker == receiver || hit.IsWithin(target))
            return true;

        // A text that is no control's own, such as "Tap to start", lets the press through to a control behind it.
        return (receiver is null || hit.IsWithin(receiver)) && Depth(hit).CompareTo(Depth(target)) < 0;
    }

    (int Layer, int Place) Depth(SceneObject target) =>
        (target.GetInParent<DrawLayer>()?.Order ?? 0, objects.IndexOf(target));

    void Outline(SceneObject node, int depth, StringBuilder lines)
    {
        // Shows runs over the whole subtree, so a container that is not drawn is still walked when
        // something inside it is in sight.
        if (!node.IsActive || !node.SelfAndDescendants().Any(Shows))
            return;

        var label = Labels.Find(each => each.Owner == node);
        // A node with no name, label or press handler gets no line, and its children take over its
        // indentation.
        var isListed = node.Name != "" || label is not null || TakesPresses(node);
        if (isListed)
        {
            var (middle, size) = (node.ScreenCenter, node.WorldRect.Size);
            var text = label is null ? "" : $" \"{TextOf(label)}\"";
            var state = !TakesPresses(node) ? "" : !IsInteractable(node) ? " [disabled]"
                : Aim(node).Point is null ? " [covered]" : " [tap]";
            // The height is flipped to count from the top, as ParsePoint expects: on a screen 1000
            // high, a middle at 300 prints as 700, which ParsePoint turns back into 300.
            lines.Append(' ', depth * 2).Append(
                CultureInfo.InvariantCulture,
                $"{node.Name}{text}{state} {middle.X:0},{Screen.Height - middle.Y:0} {size.X:0}x{size.Y:0}\n");
        }

        foreach (var child in node.Children)
            Outline(child, isListed ? depth + 1 : depth, lines);
    }
}
