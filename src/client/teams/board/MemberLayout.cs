namespace Corvane.Team;

/// <summary>What the icons of both team boards are made of.</summary>
static class MemberLayout
{
    public const float Width = 177;
    public const float FrameHeight = 352;
    public const float FiguresHeight = 108;

    const float TitleHeight = 32;
    const float MarkSize = 36;
    const float FigureScale = 0.28f;

    // A skill level has two digits at most; the charge level beside it reaches three, under a longer caption.
    const float SkillShare = 0.8f;

    /// <summary>Positions past this one wait off the board and come in when a member falls.</summary>
    const int LastOnBoard = 4;

    public static string Title(int position) =>
        position == 1 ? Texts.Format(TeamTexts.Leader)
        : position > LastOnBoard ? Texts.Format(TeamTexts.Reserve)
        : $"{position}";

    /// <summary>
    /// Gives an icon its own object, at its place on the board. No row places it, so that it can be dragged.
    /// </summary>
    public static T Slot<T>(T icon, float height, params IEnumerable<SceneObject?> layers) where T : MemberIcon =>
        Kit.Box($"Member{icon.teamPositionId}", layers).Sized(Width, height)
            .At(Align.Center, (icon.teamPositionId - 3.5f) * (Width + Theme.Gap)).Add(icon);

    public static Image Frame(string name) => Kit.Image(name).Dock(Align.Top, FrameHeight);

    /// <summary>The slot's title, the figure and its marks; a button, to change the member.</summary>
    public static Button Portrait(MemberIcon icon, MemberIconIllust figure)
    {
        (figure.scaleSize, figure.anchorSize, figure.shiftPosY) = (FigureScale, FigureScale, 12);
        icon.memberIconIllust = figure;
        return Kit.Box("Card",
                Kit.Box("Window", Kit.Image("Figure").With(figure)).Stretch(new Insets(4, TitleHeight, 4, 0)).Clipped(),
                icon.txtPosition = Kit.Body().Named("Position").Bold().Outlined().OneLine().Centered()
                    .Dock(Align.Top, TitleHeight),
                icon.imgElementIcon = Kit.Image("Element").Sized(MarkSize).At(Align.TopLeft, 6, TitleHeight + 4),
                icon.imgWeaponIcon = Kit.Image("Weapon").Sized(MarkSize).At(Align.TopRight, 6, TitleHeight + 4),
                icon.guestText = GuestMark().At(Align.BottomRight, 8, 28),
                Kit.Surface(new(Theme.Night.WithAlpha(0)) { FillEnd = Theme.Night.WithAlpha(0.95f) })
                    .Dock(Align.Bottom, 44, new Insets(4, 1)),
                icon.rarityStars = Kit.Stars().At(Align.Bottom, 0, 2))
            .Dock(Align.Top, FrameHeight - FiguresHeight).Tappable();
    }

    /// <summary>The numbers under the figure; a button, to the member's details.</summary>
    public static Button Figures(MemberIcon icon, SceneObject? besideSkill = null) =>
        Kit.Column(
                Pair(Figure(TeamTexts.Level, icon.txtLv = Value("Level")),
                    Figure(TeamTexts.Cost, icon.txtCost = Value("Cost"))),
                Figure(TeamTexts.Hp, icon.txtHp = Kit.Number().Named("Hp")),
                Figure(TeamTexts.Atk, icon.txtAtk = Kit.Number().Named("Atk")),
                Pair(Figure(TeamTexts.SkillLevel, icon.txtSkillLv = Value("SkillLevel")), besideSkill, SkillShare))
            .Named("Status").Spaced(-4).Padded(12, 0).Aligned(Align.Center)
            .Sized(Width, FiguresHeight).At(Align.Top, 0, FrameHeight - FiguresHeight).Tappable();

    public static Label Value(string name) => Kit.Small().Named(name).Bold().OneLine().Aligned(Align.Right);

    public static SceneObject Figure(int caption, Label value) => Kit.Figure(caption, value.Owner).Spaced(2).Tall(28);

    public static SceneObject GuestMark() =>
        Kit.Badge(TeamTexts.Guest, Theme.Water.Shade(0.7f)).Named("Guest").Hidden();

    // The level and its limit, beside the cost, take the wider share of their row.
    static SceneObject Pair(SceneObject left, SceneObject? right, float leftShare = 1.25f) =>
        Kit.Row(left.Grow(leftShare), right?.Grow()).Spaced(Theme.Margin).Tall(28);
}
