using System.Text.Json;

namespace Corvane.Server;

/// <summary>The content of <c>config.yaml</c>, where each value is explained.</summary>
sealed record GameConfig(
    int TermsVersion,
    int RecoveryDays,
    int MaxDp,
    int EquipCost,
    int TagCost,
    int Teams,
    int WallpaperSlots,
    int WallpaperBgm,
    int ContinueStones,
    Reward SkipPrice,
    Reward[] StartingHoldings,
    JsonElement[] TitlePatterns);
