namespace Corvane.TimelineEffect.Gacha;

/// <summary>The names and times on which the summons' timelines and their logic agree.</summary>
static class SummonTracks
{
    /// <summary>Followed by the digit 1 to 5.</summary>
    public const string Rarity = "Rarity";

    /// <summary>Followed by the digit 1 to 5.</summary>
    public const string MagicElement = "MagicElement";

    public const string MainImage = "MainImage";
    public const string MainName = "MainName";
    public const string AnotherName = "AnotherName";
    public const string FrameImage = "FrameImage";
    public const string Voice = "Voice";

    /// <summary>Followed by the name of one of the clips below, it names that clip's track.</summary>
    public const string ControlPrefix = "CT_";

    public const string MainCircle = "MagicCircle_MainCircle";
    public const string Transition = "Transition_Effect";
    public const string Portal = "Portal";
    public const string Effect = "Effect";
    public const string Mahouzin = "Mahouzin";
    public const string ExEffect = "Ex_Effect";
    public const string MainCircleEx = "MagicCircle_MainCircle_Ex";

    public static IEnumerable<int> StarNumbers => Enumerable.Range(1, 5);

    public static bool IsSuperRare(this GachaEffectType type) =>
        type is GachaEffectType.CharaSRare or GachaEffectType.EquipSRare;

    /// <summary>The moment before the prize appears.</summary>
    public static double SummonTime(this GachaEffectType type) => type.IsSuperRare() ? 7.55 : 5.55;

    /// <summary>The moment at which the prize stands complete and waits for a tap.</summary>
    public static double PauseTime(this GachaEffectType type) => type.IsSuperRare() ? 13 : 11;
}
