using System.Numerics;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;

namespace Corvane.Engine.Story;

/// <summary>
/// The background and who stands before it. Figures share out the width by themselves, and when the stage is full, a
/// newcomer takes the place of whoever has been silent longest.
/// </summary>
public sealed class StoryStage : Component
{
    public const float FadeSeconds = 0.6f;

    const int Capacity = 3;
    const float MoveSeconds = 0.25f;
    const float SilentScale = 0.95f;

    // The same for every channel, so that a silent speaker is darker but keeps the hue of skin, hair and clothes.
    internal static readonly Color SilentTint = new(0.62f, 0.62f, 0.62f);

    readonly List<Figure> figures = [];
    int turn;

    public Image Background { get; set; } = null!;

    /// <summary>Lies over the background, and fades it into the next.</summary>
    public Image OldBackground { get; set; } = null!;

    /// <summary>The figures' parent. They stand on the middle of its lower edge.</summary>
    public SceneObject Floor { get; set; } = null!;

    public Graphic Curtain { get; set; } = null!;

    public Vector2 FigureSize { get; set; }

    public void ChangeBackground(Picture? picture)
    {
        Leave([]);
        OldBackground.Owner.KillTweens();
        (OldBackground.Picture, OldBackground.Alpha) = (Background.Picture, 1);
        OldBackground.FadeTo(0, FadeSeconds);
        Background.Picture = picture;
    }

    public void Fade(Color? curtain)
    {
        Curtain.Owner.KillTweens();
        if (curtain is { } color)
            Curtain.Color = color.WithAlpha(Curtain.Alpha);
        Curtain.FadeTo(curtain is null ? 0 : 1, FadeSeconds);
    }

    public void Shake() => Tween.To(
        left => Owner.Position = new Vector2(MathF.Sin(left * 40) * 14, MathF.Sin(left * 29) * 8) * left,
        1, 0, FadeSeconds).Link(this);

    /// <summary>Brings the actor on, if need be, and into the light.</summary>
    public void Show(string actor, Picture? picture, float scale)
    {
        var figure = figures.Find(present => present.Actor == actor) ?? Add(actor, FigureSize * scale);
        figure.Image.Picture = picture;
        figure.LastTurn = ++turn;
        figure.Image.Owner.SiblingIndex = Floor.Children.Count - 1;
        Arrange();
    }

    /// <summary>Nobody speaks: all step back from the light.</summary>
    public void Hush()
    {
        turn++;
        Arrange();
    }

    /// <param name="actors">Empty for everybody.</param>
    public void Leave(IReadOnlyList<string> actors)
    {
        figures.FindAll(figure => actors.Count == 0 || actors.Contains(figure.Actor)).ForEach(Remove);
        Arrange();
    }

    Figure Add(string actor, Vector2 size)
    {
        var place = figures.Count;
        if (figures.Count == Capacity)
        {
            var quietest = figures.MinBy(figure => figure.LastTurn)!;
            place = figures.IndexOf(quietest);
            Remove(quietest);
        }

        var image = new Image { Fit = ImageFit.Contain, Alpha = 0 }.On(actor).Sized(size.X, size.Y);
        figures.Insert(place, new Figure(actor, image));
        image.At(Align.Bottom, PlaceOf(place), FootOf(size) - 16).Owner.SetParent(Floor);
        return figures[place];
    }

    void Remove(Figure figure)
    {
        figures.Remove(figure);
        figure.Image.Owner.KillTweens();
        figure.Image.FadeTo(0, MoveSeconds).OnComplete(figure.Image.Owner.Destroy);
    }

    void Arrange()
    {
        foreach (var (place, figure) in figures.Index())
        {
            var body = figure.Image.Owner;
            var isLit = figure.LastTurn == turn;
            body.KillTweens();
            body.MoveTo(new Vector2(PlaceOf(place), FootOf(body.Size)), MoveSeconds).Eased(Ease.OutCubic);
            body.ScaleTo(isLit ? 1 : SilentScale, MoveSeconds).Eased(Ease.OutCubic);
            figure.Image.TintTo(isLit ? Color.White : SilentTint, MoveSeconds);
        }
    }

    // Large figures sink into the floor, so that they keep their heads on the stage.
    float FootOf(Vector2 size) => Math.Min(0, FigureSize.Y - size.Y) * 0.6f;

    float PlaceOf(int place) => (place - (figures.Count - 1) / 2f) * Floor.Rect.Width / (figures.Count + 0.4f);

    sealed class Figure(string actor, Image image)
    {
        public string Actor => actor;

        public Image Image => image;

        public int LastTurn { get; set; }
    }
}
