/*
 * Builds the scene objects that BattleCutinManager plays, while that class holds their timing and
 * flow. Build makes the manager, fills its widget fields and hands it the templates as functions,
 * so that a fresh plate or struck unit comes from each call. Both sides share constants and child
 * names: the manager looks up "Plate", "Text", "StarImage" and "GetImage" by name, so a name
 * changed here must change there too. FloatingLabel stands apart from this and makes a
 * PopupEffectLabel.
 */
namespace Corvane.Battle;

static class CutinLayout
{
    /// <summary>
    /// The tree starts hidden, and PlayCutin turns it on for a charge skill. The figure and
    /// equipment images are made before the tree because its panels take them as arguments; the
    /// other widget fields are assigned inside the argument list itself.
    /// </summary>
    public static BattleCutinManager Build(BattleManager battle)
    {
        var view = new BattleCutinManager
        {
            battleManager = battle,
            skillCutinTemplate = SkillPlate,
            dropCutinTemplate = DropPlate,
            chargeCutinTargetTemplate = StruckUnit,
        };
        view.chargeCutin1FgImage = Kit.Image("Figure");
        view.chargeCutin3FgImage = Kit.Image("Equipment").Sized(593, 420).At(0, 86)
            .Holding(Kit.Surface(new ShapeStyle(Color.Clear, 4) { Border = Theme.Brass, BorderWidth = 5 }).Stretch(-3));
        return view.On("Cutins",
                view.skillChargeEffectObject1 = Stage("ChargeZoom", Theme.Lantern).Holding(Rays()),
                view.chargeCutinTargetObject = Stage("StruckUnits", Theme.Ember),
                view.skillChargeEffectObject2 = Kit.Box("ChargeEffects").Hidden(),
                view.chargeCutin1Object =
                    Panel("CardPanel", Kit.Box("Frame", view.chargeCutin1FgImage).Scaled(0.6f).At(-140, 20)),
                view.chargeCutin3Object = Panel("EquipmentPanel", view.chargeCutin3FgImage),
                view.chargeCutinSkillNameImage = NamePlate(view),
                view.whiteOutImage = Kit.Fill(Theme.Text.WithAlpha(0)).Named("WhiteOut").Stretch().Hidden())
            .Stretch().Layered(DrawOrder.Performance).Hidden();
    }

    /// <summary>A few words over a unit that drift up and fade.</summary>
    public static SceneObject FloatingLabel()
    {
        // The rise of 44 ends at 1 second and the fade runs from 0.8 to 1.1, so the label is still
        // moving when it begins to fade.
        var clip = new MotionClip("Float").Y("Text", (0, 0), (1, 44, Ease.OutCubic))
            .Alpha("", (0, 1), (0.8f, 1), (1.1f, 0));
        var view = new PopupEffectLabel
        {
            label = Kit.Body().Bold().Centered().Outlined(),
            watchAnimation = Motions.Playing(clip)
        };
        return view.On("EffectLabel", view.label).With(view.watchAnimation).Layered(BattleOrder.Plates);
    }

    // It reels when the skill bursts, and has faded by the time that it is destroyed.
    static Image StruckUnit() => Kit.Image("Struck").With(new Animator(new MotionClip("Reel")
        .Rotation("", (3, 0), (3.1f, 9), (3.25f, -7), (3.4f, 5), (3.55f, -3), (3.7f, 0))
        .Alpha("", (0, 1), (4.5f, 1), (5, 0)))
    { DefaultState = "Reel" });

    static Group Panel(string name, SceneObject content) => new Group().On(name, content).Hidden();

    /// <summary>
    /// Returns the backdrop with its glow already in it, so that a caller can hold more on top, as
    /// Build does with the rays.
    /// </summary>
    static SceneObject Stage(string name, Color light) =>
        Kit.Fill(Theme.Night).Named(name).Stretch().Hidden().Holding(Kit.Glow(light.WithAlpha(0.45f)).Sized(1500, 900));

    /// <summary>
    /// Alpha goes from 0 through 0.6 back to 0, so that a spark neither pops in nor out, and InQuad
    /// makes it start slowly and speed up.
    /// </summary>
    static SceneObject Rays() => new Particles
    {
        Effect = new EffectData(new ParticleLayer
        {
            Shape = ParticleShape.Spark,
            Count = 110,
            Over = 1,
            Life = (0.6f, 1),
            Radius = (160, 320),
            Distance = 620,
            Ease = Ease.InQuad,
            Size = (50, 110),
            Stretch = 3,
            Aim = true,
            Color = new ColorGradient(Theme.Light, Theme.Lantern),
            Alpha = Curve.Through(0, 0.6f, 0),
        })
        { Repeat = 1 },
    }.On("Rays").At(-240, 20);

    /// <summary>
    /// Assigns the name labels to the view while it builds the panel, so the view must exist first.
    /// Each ruby label comes just before the name that it belongs to.
    /// </summary>
    static SceneObject NamePlate(BattleCutinManager view) => Kit.Panel(
            view.chargeCutinSkillTitleText = Kit.Body().Named("SkillTitle").Bold().Centered().Tinted(Theme.Lantern),
            Kit.Divider(),
            view.chargeCutinSkillNameRubyText = Kit.Quiet().Centered(),
            view.chargeCutinSkillNameText = Kit.Title().Named("SkillName").Centered(),
            view.chargeCutinSkillPlusText = Kit.Body().Bold().Centered(),
            view.chargeCutinSkillName2RubyText = Kit.Quiet().Centered(),
            view.chargeCutinSkillName2Text = Kit.Title().Named("UpgradeName").Centered())
        .Named("ChargeSkillName").Spaced(2).Padded(24, 12).Wide(520).At(Align.BottomRight, 32, 28).Hidden();

    // Shown at half its size, no wider than a cell. It drifts up only a little, so that the plates stacked in a cell
    // stay in it and apart.
    static SceneObject SkillPlate()
    {
        var text = Kit.Title().Named("Text").Bold().Centered().Tinted(Theme.Text);
        text.Wraps = true;
        // Only the width is limited: (100 - 2 * 2) / 0.5 - 2 * 16 = 160. Longer text wraps and
        // makes the plate taller, which PlayPlate measures in order to stack the next one.
        text.With(new LayoutItem { MaxSize = new(BattleCutinManager.PlateTextWidth, float.PositiveInfinity) })
            .LineHeight = 1.1f;
        var plate = Kit.Row(text).Named("Plate").Padded(BattleCutinManager.PlatePadding, 6).At(0, 0)
            .With(new Shape { Style = Theme.PlateStyle with { Radius = 18, Border = Theme.Brass, BorderWidth = 3 } });
        // The clip moves a child of an object shown at half size, so the distance is divided by
        // that scale: 20 here is seen as a drift of 10.
        var drift = BattleCutinManager.PlateDrift / BattleCutinManager.PlateScale;
        // Moves the inner "Plate" and not the root, whose position FlyIn sets in each frame of its
        // 0.6 seconds. The plate destroys itself at 1.2 seconds, just as its alpha reaches 0, and
        // PlayPlate then no longer counts its slot.
        var life = new MotionClip("Life").Y("Plate", (0, 0), (0.3f, drift / 2), (1.2f, drift, Ease.OutCubic))
            .Alpha("", (0, 1), (0.95f, 1), (1.2f, 0)).Event(1.2f, spent => spent.Destroy());
        return Kit.Box("SkillPlate", plate).With(Motions.Playing(life)).Layered(BattleOrder.Plates);
    }

    // Shown over the board at three times its size, in front of its own glow.
    static SceneObject DropPlate() => Kit.Image("DropPlate").Sized(56).Anchored(0.75f, 0.55f).Holding(
        Kit.Glow(Theme.Lantern.WithAlpha(0.9f)).Sized(150).Layered(BattleOrder.Banners),
        Kit.Image("StarImage").Sized(60, 14).At(0, -36),
        Kit.Image("GetImage").Sized(72, 24).At(0, 42).Holding(
            Kit.Small(BattleViewTexts.Got).Named("Text").Bold().Centered().OneLine().Sized(72, 24).Scaled(0.62f)
                .Tinted(Theme.Night)));
}
