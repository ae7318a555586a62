/*
 * Builds a unit's object tree and, in the same pass, fills the fields of its Character and
 * BattleCardIcon with the parts they refer to. Build nests a body, which UnitMotion scales and
 * shakes, in a view that is placed on the board and takes clicks and drags. Face gives the picture
 * and its frames, Marks the gauges and symbols, and Dissolving enters a part in bisList as it
 * passes through.
 */
namespace Corvane.Battle;

/// <summary>
/// A unit on the board. Its gauges and marks keep to its back edge, and its direction mark to its front.
/// </summary>
static class UnitLayout
{
    static readonly EffectData HitSparks = new(new ParticleLayer
    {
        Shape = ParticleShape.Spark,
        Count = 12,
        Life = (0.3f, 0.55f),
        Radius = 20,
        Distance = (35, 70),
        Size = (22, 40),
        Aim = true,
        Color = new ColorGradient(Theme.Light, Theme.Lantern),
    });

    public static SceneObject Build(BattleManager battle, bool isEnemy)
    {
        var (unit, icon) = (new Character(), new BattleCardIcon());
        unit.battleCardIcon = icon;
        unit.DamageText = Kit.Title().Named("Damage").Bold().Centered().Outlined().Layered(BattleOrder.Numbers);
        unit.DamageText.LineHeight = 1;

        var motion = new UnitMotion
        {
            Unit = unit,
            Shake = new DamageEffect { force = 18 },
            Flash = Kit.Fill(Theme.Text.WithAlpha(0), 10).Named("Flash").Stretch(4),
            Sparks = new Particles { Effect = HitSparks, PlayOnEnable = false }.On("Sparks")
                .Layered(BattleOrder.Effects),
        };
        // The flash is listed between face and marks, so that a hit lights up the picture but
        // leaves the gauges readable. Sparks and damage text stay outside the body and do not
        // scale or shake with it.
        var body = Kit.Box("Body", [.. Face(icon, isEnemy), motion.Flash, .. Marks(icon, isEnemy)])
            .Stretch().With(motion.Shake, motion);
        var view = unit.On("Unit", body, motion.Sparks, unit.DamageText).Sized(PieceManager.Instance.grid_size)
            .With(icon, new DragEventReceiver { dragCheckOnly = isEnemy }).Owner;
        // With this pivot, Position names the lower left corner, as DragEventReceiver.Follow
        // expects when it takes off half the size.
        view.Pivot = Vector2.Zero;
        // A drag that begins here clears the pointer's CanClick, so that letting go does not also
        // open the status.
        view.Add(new Button { Tints = StateTints.None }).OnClick(() => battle.OnClickOpenBattleStatus(unit));
        return view;
    }

    static SceneObject[] Face(BattleCardIcon icon, bool isEnemy) =>
    [
        Kit.Box("Face", icon.cardImage = Dissolving(icon, new Image().On("Picture").Stretch())).Stretch(5).Clipped(9),
        icon.battleIconWakuImage = Dissolving(icon, Frame(isEnemy ? "Icons/icon_waku_enemy" : "Icons/icon_waku_team")),
        icon.csIconImage = Dissolving(icon, Frame("Icons/icon_waku_team_charged")).Named("Charged").Hidden()
            .With(Motions.Pulse(1.09f)),
    ];

    static SceneObject[] Marks(BattleCardIcon icon, bool isEnemy)
    {
        // Heights as parts of the unit's own: the enemy faces down the board, so its back is the
        // top edge, 1, and its front is near 0.
        var (back, front) = isEnemy ? (1, 0.07f) : (0, 0.93f);
        icon.weaponDirectionDistanceNumber = Kit.Small().Bold().Outlined().Tinted(Theme.Light).At(26, 0);
        icon.weaponImage = Kit.Image("Weapon").Sized(28).At(isEnemy ? Align.TopRight : Align.BottomRight, 2);
        var gauges = Kit.Column(
            icon.hpSlider = Kit.Gauge(isEnemy ? Theme.Ember : Theme.Leaf, 10).Named("Hp"),
            icon.cpSlider = Kit.Gauge(Theme.Light, 7).Named("Cp")).Named("Gauges").Spaced(-2);
        // Of these marks only the gauges go through Dissolving. They are a column and no image, so
        // they fade, and are gone at level 0.25, where 1 - 4 * 0.25 is 0.
        return
        [
            Dissolving(icon, gauges.Dock(isEnemy ? Align.Top : Align.Bottom, 0, new Insets(6, 0))),
            icon.battleElementWaku = Kit.Image("Element").Sized(26).Anchored(0, back),
            icon.elementAndWeapon = Kit.Box("Marks", icon.weaponImage).Anchored(1, back),
            icon.weaponDirectionImage = Kit.Image("Direction").Anchored(0.5f, front)
                .Holding(icon.weaponDirectionDistanceNumber),
            icon.supportLeaderIconImage = Kit.Image("Role").Sized(28).At(Align.TopLeft),
            icon.quarryImage = Kit.BuiltInImage("Icons/Status/icon_quarry_small").Named("Quarry").Sized(36)
                .At(Align.Top, 0, 18).Hidden(),
            icon.attackInvalidIconImage = Kit.Downloaded("icon_status_stun").Named("NoAttack").Sized(28)
                .At(Align.Left, 2, 4).Hidden(),
            icon.skillInvalidIconImage = Kit.Downloaded("icon_status_seal").Named("NoSkill").Sized(28)
                .At(Align.Right, 2, 4).Hidden(),
        ];
    }

    static Image Frame(string path) => Kit.BuiltInImage(path).Stretch(1).Set(frame => frame.Fit = ImageFit.Stretch);

    /// <summary>
    /// Returns the part it was given, so that a call can wrap a part in the middle of an
    /// expression.
    /// </summary>
    static T Dissolving<T>(BattleCardIcon icon, T part) where T : INode
    {
        icon.bisList.Add(part.Object.Add<BattleIconShader>());
        return part;
    }
}
