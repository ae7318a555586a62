/*
 * Draws one unit's icon on the board: face, frame, weapon, element, gauges and marks. Initialize
 * ties it to a unit, and the drawing methods then read that unit's present state, so callers
 * report that something changed and not what it changed to. Pictures are loaded in routines, which
 * run only while the object is active; OnEnable redraws the whole icon to make up for what was
 * skipped. Giants go without weapon, direction and element marks, so many methods return early for
 * them.
 */
using Corvane.Data.Battle.Triggers;
using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>
/// A unit as the board shows it. It decides nothing, and reads the unit whenever it is asked to redraw.
/// </summary>
public sealed class BattleCardIcon : Component
{
    /// <summary>
    /// Offsets for the marks, before and after possession. SetWeaponTransform turns their signs and
    /// mirrors them for enemies, so they are not final positions.
    /// </summary>
    public const float elementIconPos = 14;
    public const float elementIconAfterPossession = -60;
    public const float elementPos = -25;
    public const float elementPosAfterPossesion = -85;
    public const float iconPosReferenceAfterPossession = 85;

    const float ElementInset = 15;
    const float DissolveSeconds = 2;

    Character character = null!;

    public Image cardImage { get; set; } = null!;

    public Image battleIconWakuImage { get; set; } = null!;

    public Image weaponImage { get; set; } = null!;

    public Image battleElementWaku { get; set; } = null!;

    public Image weaponDirectionImage { get; set; } = null!;

    public Label weaponDirectionDistanceNumber { get; set; } = null!;

    public Image supportLeaderIconImage { get; set; } = null!;

    /// <summary>Marks an enemy that the wave's goal names.</summary>
    public Image quarryImage { get; set; } = null!;

    public SceneObject skillInvalidIconImage { get; set; } = null!;

    public SceneObject attackInvalidIconImage { get; set; } = null!;

    public SceneObject elementAndWeapon { get; set; } = null!;

    public SceneObject csIconImage { get; set; } = null!;

    public Gauge hpSlider { get; set; } = null!;

    public Gauge cpSlider { get; set; } = null!;

    public List<BattleIconShader> bisList { get; } = [];

    public bool deadFlag { get; private set; }

    /// <summary>
    /// Looked up at each use, because a status can change the weapon that the unit holds.
    /// </summary>
    Master_Weapon Weapon => Master_Weapon.Get(character.GetNowWeaponId());

    /// <summary>The tint of an HP gauge's background.</summary>
    public static Color TrackTint(Character unit) => unit.IsAlive ? Color.White : new Color(0.3f, 0.3f, 0.3f);

    /// <summary>
    /// Names the object and hides a giant's marks but draws nothing; the drawing comes with
    /// OnEnable or ForceDraw.
    /// </summary>
    public void Initialize(Character unit)
    {
        character = unit;
        Owner.Name = $"{(unit.IsEnemy ? "enemy" : "member")}_{unit.GetCardId()}";
        if (unit.IsGiant())
            DissapearIcons();
    }

    /// <summary>
    /// The unit's size is counted in board cells, so 2 by 2 becomes twice grid_size each way.
    /// </summary>
    public void SetSize(Character.Size size) =>
        Owner.Size = new Vector2(size.x, size.y) * PieceManager.Instance.grid_size;

    public void ForceDraw() => Redraw(Draw());

    public void DrawHPGage()
    {
        // The cast keeps the fraction: 300 of 1000 gives 0.3, where whole-number division would
        // give 0.
        hpSlider.Value = (float)character.GetNowHp() / character.GetMaxHp();
        hpSlider.Get<Shape>()!.Color = TrackTint(character);
    }

    public void DrawCPGage() => cpSlider.Value = (float)character.GetNowCp() / Character.cpMaxValue;

    public void SetCSWakuImage() => csIconImage.SetActive(character.CsPossible());

    public void SetCSWeaponDirection()
    {
        Redraw(DrawWeapon());
        DrawElement();
    }

    /// <summary>
    /// Serves for a status that is set and for one that is removed: the marks show the unit's whole state.
    /// </summary>
    public void ChangeStatus(Master_Status status)
    {
        if (character.IsGiant())
            return;

        // Possession moves the marks even if the weapon stays the same. When it changes the weapon
        // too, the layout is already done, and isLaidOut keeps it from being done twice.
        var isPossession = status.statusId == CSDEF.SKILL_POSSESSION_ID;
        if (isPossession)
            SetWeaponTransform();
        if (status.IsChangedWeapon())
            RedrawIconChangeWeapon(isLaidOut: isPossession);
        if (status.noAttack)
            DrawAttackInvalidIcon();
        if (status.noSkill)
            DrawSkillInvalidIcon();
    }

    /// <summary>
    /// Points the direction mark at the side that the unit fights, and moves the other marks out of its way.
    /// </summary>
    public void SetWeaponTransform()
    {
        if (character.IsGiant())
            return;

        var side = character.IsEnemy ? -1 : 1;
        // A member normally gets facing 1, the element at y 25, the other marks at 14 and the
        // direction mark at 0. Possessed, it gets facing -1, with element and marks at 85 and 60
        // and the direction mark at -85. For an enemy all of these change sign.
        var (facing, element, marks, direction) = character.GetStatusFlag(CSDEF.SKILL_POSSESSION_ID)
            ? (-side, -elementPosAfterPossesion, -elementIconAfterPossession, -iconPosReferenceAfterPossession)
            : (side, -elementPos, elementIconPos, 0);
        WeaponIconSet(Weapon.filename);
        weaponDirectionImage.Owner.Scale = weaponDirectionDistanceNumber.Owner.Scale = new Vector2(1, facing);
        weaponDirectionImage.Owner.Position = new Vector2(0, direction * side);
        battleElementWaku.Owner.Position = new Vector2(ElementInset, element * side);
        elementAndWeapon.Position = new Vector2(0, marks * side);
    }

    public void RedrawIconChangeWeapon(bool isLaidOut)
    {
        if (!isLaidOut)
            SetWeaponTransform();
        Redraw(DrawWeapon());
    }

    public void DrawAttackInvalidIcon() => attackInvalidIconImage.SetActive(!character.IsAttackEnable());

    public void DrawSkillInvalidIcon() => skillInvalidIconImage.SetActive(!character.IsSkillEnable());

    public void WeaponIconSet(string file)
    {
        weaponDirectionImage.Picture = BuiltIn.Picture($"Icons/icon_{file}");
        weaponDirectionImage.Owner.SetActive(file != "nothing");
        weaponDirectionImage.SetNativeSize();
        // Two weapon kinds carry a number: "snipe" shows its distance and "longslash" its full
        // width, so a rangeH of 1 reads as 3, one cell to each side and the middle one.
        weaponDirectionDistanceNumber.Owner.SetActive(file is "snipe" or "longslash");
        weaponDirectionDistanceNumber.Text = $"{(file == "snipe" ? Weapon.distance : 2 * Weapon.rangeH + 1)}";
    }

    public void DissapearIcons()
    {
        elementAndWeapon.SetActive(false);
        weaponDirectionImage.Owner.SetActive(false);
        battleElementWaku.Owner.SetActive(false);
    }

    public void MaterialSet() => SetDissolve(0);

    /// <summary>Burns a giant away, in real time whatever the battle's speed.</summary>
    public IEnumerator DissolveIcon()
    {
        // The level follows real time, so after 1 s it is 0.5. The loop ends before the level
        // reaches 1, which is why 1 is set afterwards; deadFlag rises a frame later, once the unit
        // is fully gone.
        for (var elapsed = Time.RealDelta; elapsed < DissolveSeconds; elapsed += Time.RealDelta)
        {
            SetDissolve(elapsed / DissolveSeconds);
            yield return null;
        }

        SetDissolve(1);
        yield return null;
        deadFlag = true;
    }

    protected override void OnEnable()
    {
        // The object may be enabled before Initialize has given it a unit.
        if (character is not null)
            ForceDraw();
    }

    void SetDissolve(float level) => bisList.ForEach(part => part.SetLevel(level));

    /// <summary>
    /// An iterator's body does not run until it is started, so on an inactive object the redraw is
    /// simply dropped.
    /// </summary>
    void Redraw(IEnumerator routine)
    {
        if (Owner.IsActive)
            StartRoutine(routine);
    }

    /// <summary>
    /// Puts back an undissolved look, then sets element, gauges and layout at once, before the
    /// first wait. The face and then the frame or weapon follow as their pictures load.
    /// </summary>
    IEnumerator Draw()
    {
        MaterialSet();
        DrawElement();
        DrawHPGage();
        DrawCPGage();
        SetWeaponTransform();
        yield return DrawIcon();
        yield return character.IsGiant() ? DrawIconWaku() : DrawWeapon();
    }

    IEnumerator DrawWeapon()
    {
        if (character.IsGiant())
            yield break;

        yield return ResourceManager.LoadInto(Weapon.GetIconPath(), weaponImage);
        WeaponIconSet(Weapon.filename);
    }

    void DrawElement() =>
        battleElementWaku.Picture = BuiltIn.Picture(Master_Element.findFrameImagePathById(character.GetNowElementId()));

    /// <summary>
    /// Not an iterator itself: the leader or support mark and the goal mark change as soon as it is
    /// called, and only the face is left to the returned routine.
    /// </summary>
    IEnumerator DrawIcon()
    {
        // A leader's mark takes precedence over a support's, and a unit that is neither has its
        // mark cleared.
        var mark = character switch
        {
            { IsLeader: true } => "Icons/Status/icon_waku_leader_small",
            { IsSupport: true, IsSystem: false } => "Icons/Status/icon_waku_support_small",
            _ => null,
        };
        supportLeaderIconImage.Picture = mark is null ? null : BuiltIn.Picture(mark);
        quarryImage.Owner.SetActive(IsNamedByTheGoal(character));
        var face = Master_Card.Find(character.GetCardId())?.GetIconImageName(character) ?? "icon_none";
        return ResourceManager.LoadInto(face, cardImage);
    }

    /// <summary>Whether the wave is won by defeating this enemy and the others that share its tag.</summary>
    static bool IsNamedByTheGoal(Character unit) =>
        unit.IsEnemy && BattleManager.Current?.battleInfo is { questInfo: { } quest } info
        && quest.GetPhase(info.nowWave) is { } phase
        && phase.winTriggers.OfType<DefeatAllTagEnemy>().Any(goal => unit.GetTagIds().Any(goal.tagIds.Contains));

    /// <summary>A giant whose own frame cannot be had keeps that of its side.</summary>
    IEnumerator DrawIconWaku() => ResourceManager.Load<Picture>(
        Master_Card.Get(character.GetCardId()).GetIconWakuImageName(),
        frame => battleIconWakuImage.Picture = frame ?? battleIconWakuImage.Picture);
}
