/*
 * Describes weapons, their names and icons, and the cells they reach. The reach is used in two
 * ways: GetRange lists its cells relative to the unit, and IsWithinRange tests a position against
 * the same columns, so a change of shape has to be made in both. The static find methods accept a
 * null weapon, or an id that Find has no row for, and return a fallback text.
 */
namespace Corvane.MasterData;

public sealed class Master_Weapon : MasterTable<Master_Weapon>, IRange, IResource
{
    [Column("id")] public int weaponId { get; init; }
    [Column("filename")] public string filename { get; init; } = "none";
    [Column("name")] public string name { get => LocalizeManager.GetLocalizeWord(field); init; } = "none";

    /// <summary>Cells forward from the unit to the centre of its reach.</summary>
    [Column("distance")]
    public int distance { get; init; }

    [Column("range_h")] public int rangeH { get; init; }
    [Column("range_v")] public int rangeV { get; init; }

    /// <summary>Reach along the diagonals; a negative value makes the reach a filled rectangle.</summary>
    [Column("range_d")]
    public int rangeD { get; init; }

    [Column("atk_mult")] int AttackPercent { get; init; }
    [Column("cp_by_attack")] public int cpByAttack { get; init; }
    [Column("cp_by_overkill")] public int cpByOverkill { get; init; }
    [Column("cp_by_damaged")] public int cpByDamaged { get; init; }
    [Column("effect_team")] public string effectTeam { get; init; } = "none";
    [Column("effect_enemy")] public string effectEnemy { get; init; } = "none";

    public static string SupportIconPath => "Icons/Weapon/icon_weapon_support";

    /// <summary>
    /// Turns the percentage into a factor: 150 gives 1.5.
    /// </summary>
    public float atkMult => AttackPercent * 0.01f;

    protected override int Key => weaponId;

    public static string findIconAssetBundleById(Master_Weapon? mWeapon) => mWeapon?.GetIconPath() ?? "";

    public static string findIconAssetBundleById(int weaponId) => findIconAssetBundleById(Find(weaponId));

    public static string findRangeIconPathByData(Master_Weapon? mWeapon) => mWeapon?.GetRangeImagePath() ?? "";

    public static string findRangeIconPathById(int weaponId) => findRangeIconPathByData(Find(weaponId));

    public static string findNameById(int weaponId) => Find(weaponId)?.name ?? "不明";

    public string GetIconPath() => $"icon_weapon_{filename}";

    public string GetRangeImagePath() => $"Icons/Weapon/range_weapon_{filename}";

    public string GetResourceName() => findIconAssetBundleById(weaponId);

    public IEnumerable<Vector2Int> GetRange()
    {
        // The centre lies along positive y, with no facing applied. With a rangeD of 0 the
        // diagonal part is empty and a plain cross remains.
        var centre = new Vector2Int(0, distance);
        return rangeD < 0
            ? Reach.Rectangle(centre, rangeH, rangeV)
            : Reach.Cross(centre, rangeH, rangeV).Concat(Reach.Diagonals(centre, 1, rangeD));
    }

    /// <summary>
    /// The direction factor puts the centre on the side the unit faces. The rectangle case has to
    /// precede the diagonal one, which no offset passes when rangeD is negative. With rangeD 2, an
    /// offset of (2, 2) is in reach, but (1, 2) is not, as it lies on neither an axis nor a
    /// diagonal.
    /// </summary>
    public bool IsWithinRange(Vector2 pos, Vector2 targetPos, float direction) =>
        Reach.CellsBetween(pos + new Vector2(0, distance * direction), targetPos) switch
        {
            var (x, y) when rangeD < 0 => x <= rangeH && y <= rangeV,
            (0, var y) => y <= rangeV,
            (var x, 0) => x <= rangeH,
            var (x, y) => x == y && x <= rangeD,
        };
}
