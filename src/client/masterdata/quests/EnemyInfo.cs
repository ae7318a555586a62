/*
 * Carries what the quest preview shows of one enemy, together with a bit mask that says which
 * details to keep hidden.
 */
namespace Corvane.MasterData.Quest;

/// <summary>One enemy of a quest's preview.</summary>
public sealed class EnemyInfo
{
    public const int NORMAL_DISPLAY = 0;
    public const int HIDE_CHARACTER = 1;
    public const int HIDE_WEAPON = 2;
    public const int HIDE_ELEMENT = 4;

    [Column("cardId")] public int cardId { get; init; }
    [Column("skinId")] public int skinId { get; init; }
    [Column("faceId")] public int faceId { get; init; }
    [Column("element")] public int element { get; init; }
    [Column("weapon")] public int weapon { get; init; }
    /// <summary>
    /// The HIDE_ values are bits that add up: 5 is 1 + 4, which hides the character and the element
    /// but leaves the weapon visible.
    /// </summary>
    [Column("viewFlag")] public int viewFlag { get; init; }

    public bool IsHideCard => (viewFlag & HIDE_CHARACTER) != 0;

    public bool IsHideWeapon => (viewFlag & HIDE_WEAPON) != 0;

    public bool IsHideElement => (viewFlag & HIDE_ELEMENT) != 0;
}
