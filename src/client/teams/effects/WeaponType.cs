/*
 * Checks a team against a weapon condition by comparing each card's weapon id with the number of
 * the wanted Type.
 */
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Team;

/// <summary>Met when a member or the support carries the weapon.</summary>
public sealed class WeaponType(WeaponType.Type weapon) : TeamEffectTargetType(Target.Weapon)
{
    /// <summary>The values are the ids of the weapon table.</summary>
    public enum Type { NONE, SLASH, THRUST, KNOCK, SHOOT, MAGIC, LONGSLASH, SNIPE, ALL, NOTHING, COMPLETE }

    public Type Weapon { get; } = weapon;

    /// <summary>
    /// COMPLETE has no row to look up, so its name and resource name are empty.
    /// </summary>
    public Master_Weapon? ConvertMasterData() => Weapon == Type.COMPLETE ? null : Master_Weapon.Find((int)Weapon);

    /// <summary>
    /// Relies on the order of Type: id 1 is SLASH and 5 is MAGIC.
    /// </summary>
    public bool CompareWeapon(int weaponId) => (Type)weaponId == Weapon;

    public override string GetResourceName() => ConvertMasterData()?.GetResourceName() ?? "";

    public override string GetTargetName() => ConvertMasterData()?.name ?? "";

    /// <summary>
    /// Empty slots and a missing support count as card id 0 and are skipped.
    /// </summary>
    public override bool CheckEnable(User_Team team, SupportCard? support) =>
        team.GetCardIdList().Append(support?.CardId ?? 0)
            .Any(cardId => cardId != 0 && CompareWeapon(Master_Card.Get(cardId).weaponId));
}
