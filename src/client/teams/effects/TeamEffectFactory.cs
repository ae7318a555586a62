namespace Corvane.Team;

public static class TeamEffectFactory
{
    public const string WEAPON_TYPE = "weaponType";

    public static IReadOnlyList<TeamEffectTargetType> TypeFactory(string? typeString) =>
    [
        .. JsonTree.Parse(typeString ?? "")[WEAPON_TYPE].Children
            .Select(entry => entry.AsString.Replace(" ", ""))
            .Where(name => name != "")
            .Select(ParseWeaponType),
    ];

    public static WeaponType ParseWeaponType(string weaponType) => new(Enum.GetValues<WeaponType.Type>()
        .LastOrDefault(type => weaponType.Equals(type.ToString(), StringComparison.OrdinalIgnoreCase)));

    /// <summary>None: the server applies a row's effect, and the player reads of it in the row's note.</summary>
    public static IReadOnlyList<TeamEffect> EffectFactory(string? effectString) => [];
}
