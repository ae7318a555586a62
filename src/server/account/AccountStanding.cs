namespace Corvane.Server;

/// <summary>Whether an account may play. The keys of each refusal pick the title screen's popup.</summary>
static class AccountStanding
{
    public const int Normal = 0;
    public const int Locked = 1;
    public const int Deleted = 2;

    public static void RequireGood(Call call)
    {
        var player = call.Player;
        var isAgree = player.AgreedTerms >= call.Catalog.Config.TermsVersion;
        Refusal.Unless(
            player.DeletedAt is null,
            "This account has been deleted.",
            new { playerId = player.Id, account_status = Deleted, delete = IsErased(call, player) });
        RequireNotBanned(player);
        Refusal.Unless(isAgree, "Please agree to the new Terms of Use.", new { playerId = player.Id, isAgree });
    }

    public static void RequireNotBanned(PlayerState player) => Refusal.Unless(
        player.BanReasons is null,
        "This account has been suspended.",
        new { playerId = player.Id, account_status = Locked, ban = true, banMessage = player.BanReasons });

    /// <summary>Deleted for so long that it can no longer be recovered.</summary>
    public static bool IsErased(Call call, PlayerState player) =>
        player.DeletedAt?.AddDays(call.Catalog.Config.RecoveryDays) <= call.Now;
}
