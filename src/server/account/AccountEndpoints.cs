/*
 * Serves the account's life: registering, login, tutorial progress, profile, transfer to another
 * device, deletion and recovery, terms, and recorded experiences. An endpoint reads its input from
 * call.Params, changes call.Player and returns the answer's object, and a broken rule leaves as a
 * Refusal. Password hashing is split off into the methods named as Groundwork, which get no Call
 * and hand their hash over through call.Groundwork. Reconnect relies on that split: CheckPassword
 * proves the password first, and the endpoint then checks that the proof still holds.
 */
namespace Corvane.Server;

static class AccountEndpoints
{
    const int MaxNameLength = 10;
    const int MaxPasswordLength = 128;
    const int MaxExperiences = 1_000;
    const string WrongTransfer = "The transfer code or the password is wrong.";

    [Get("/account/register", Access.Anyone)]
    public static object Register(Call call)
    {
        // Create also sets call.Player, which the answer below reads, so it has to come first.
        NewPlayer.Create(call, ReadIdentity(call.Params));

        // The client loads all its lists after registering, and has no tables yet to apply actions to.
        call.Actions.Clear();
        return new { authKey = Secrets.IssueKey(call.Player), playerId = call.Player.Id };
    }

    [Post("/account/login")]
    public static object Login(Call call)
    {
        // Kept before it is overwritten, since DailyRequest.Arrive needs the previous login and
        // not this one.
        var before = call.Player.LastLogin;
        call.Player.LastLogin = call.Now;
        DailyRequest.Arrive(call, before);
        return new
        {
            playerId = call.Player.Id,
            account_status = AccountStanding.Normal,
            isAgree = true,
            tutorialProgress = call.Player.Tutorial,
            loginBonus = LoginBonus.Claim(call),
        };
    }

    // A repeated or lower step succeeds, because the client sends a step again when its answer is lost. A step forward
    // is taken only where the game posts it; the others belong to the deeds that end them. The game reports the step of
    // a won battle whatever became of its clear, so that step succeeds before the clear too, which alone takes it.
    [Post("/account/tutorialProgress")]
    public static object TutorialProgress(Call call)
    {
        var (current, posted) = (call.Player.Tutorial, call.Params.Int("progress", 0, Tutorial.Last));
        var isLeftToTheClear = Tutorial.IsTakenByTheClear(call.Player, posted);
        Refusal.Unless(
            posted <= current || isLeftToTheClear || Tutorial.IsPosted(call.Player, posted, call.Settings.DevelopTest),
            "That step of the tutorial has not been reached.");
        // At step 1 with quest 10001 reserved, a posted 2 is accepted but the answer still says 1,
        // as the clear will take the step. Elsewhere Max keeps a late repeat from moving the
        // player back: a posted 2 at step 5 leaves 5.
        if (!isLeftToTheClear)
        {
            call.Player.Tutorial = Math.Max(current, posted);
        }

        return new { tutorialProgress = call.Player.Tutorial };
    }

    /// <summary>
    /// The identity is replaced whole, so a request without voice_id sets the voice back to 1.
    /// </summary>
    [Post("/account/edit")]
    public static void Edit(Call call) => call.Player.Identity = ReadIdentity(call.Params) with
    {
        Surname = call.Params.Text("player_surname", 0, MaxNameLength),
        Nickname = call.Params.Text("player_nickname", 0, MaxNameLength),
        HeroName = call.Params.Text("the_hero_name", 0, MaxNameLength),
    };

    [Post("/account/setPassword", Groundwork = nameof(HashPassword))]
    public static object SetPassword(Call call)
    {
        // Setting a password also replaces the transfer code, so the former code no longer finds
        // this player.
        call.Player.Password = (PasswordHash)call.Groundwork!;
        call.Player.TransferCode = Secrets.NewTransferCode();
        return GetInheritingCode(call);
    }

    [Get("/account/getInheritingCode")]
    public static object GetInheritingCode(Call call) =>
        new { inheritingCode = call.Player.TransferCode ?? throw new Refusal("Set a transfer password first.") };

    // The code stays valid, so that a player whose answer was lost can simply try again.
    [Post("/account/reconnection", Access.Anyone, Groundwork = nameof(CheckPassword))]
    public static object Reconnect(Call call)
    {
        // The player is looked up again because the hash was proven in an earlier, separate read.
        // If the password has changed since then, IsSameAs fails and the transfer is refused.
        var player = call.Players.FindByTransferCode(TransferCode(call.Params));
        Refusal.Unless(
            call.Groundwork is PasswordHash proven && player?.Password?.IsSameAs(proven) == true
            && !AccountStanding.IsErased(call, player),
            WrongTransfer);
        return new { authKey = Secrets.IssueKey(player), playerId = player.Id };
    }

    static Task<PasswordHash> HashPassword(Groundwork work) =>
        Secrets.HashPassword(work.Params.Text("password", 1, MaxPasswordLength));

    /// <returns>The stored hash that the password matches.</returns>
    static async Task<PasswordHash> CheckPassword(Groundwork work)
    {
        var (code, password) = (TransferCode(work.Params), work.Params.Raw("password"));
        var stored = work.Read(players => players.FindByTransferCode(code)?.Password);
        // An unknown code or an overlong password is refused here, before it can add an entry to
        // the attempts or cost a hash.
        Refusal.Unless(stored is not null && password.Length <= MaxPasswordLength, WrongTransfer);
        // The try is counted before the slow match, so that guesses sent side by side cannot all
        // slip under the limit. A match takes it back through Forgive, which finds the entry by
        // its time and therefore needs the same work.Now.
        Refusal.Unless(
            work.TransferAttempts.TryBegin(code, work.Now),
            $"This transfer code took {TransferAttempts.Limit} wrong passwords within an hour. Try again later.");
        Refusal.Unless(await stored.Matches(password), WrongTransfer);
        work.TransferAttempts.Forgive(code, work.Now);
        return stored;
    }

    /// <summary>
    /// Both lookups and the attempt counter use this form, so " ab12 " and "AB12" share one count.
    /// </summary>
    static string TransferCode(Parameters given) => given.Raw("inheriting_code").Trim().ToUpperInvariant();

    [Post("/account/setStatus", Access.Account)]
    public static object SetStatus(Call call)
    {
        var status = call.Params.Int("account_status");
        Refusal.Unless(!AccountStanding.IsErased(call, call.Player), "This account can no longer be recovered.");
        AccountStanding.RequireNotBanned(call.Player);
        // Readmit runs while DeletedAt is still set, and is skipped for an account that was not
        // deleted.
        if (status == AccountStanding.Normal && call.Player.DeletedAt is not null)
        {
            FriendsOnReturn.Readmit(call, call.Player);
        }

        // Deleting twice keeps the first moment, so a repeat does not prolong the time for
        // recovery. Locked cannot be asked for and counts as invalid.
        call.Player.DeletedAt = status switch
        {
            AccountStanding.Normal => null,
            AccountStanding.Deleted => call.Player.DeletedAt ?? call.Now,
            _ => throw Parameters.Invalid("account_status"),
        };
        return new { account_status = status };
    }

    [Post("/account/setAgree", Access.Account)]
    public static void SetAgree(Call call) => call.Player.AgreedTerms = call.Catalog.Config.TermsVersion;

    [Get("/experienceState/list")]
    public static object ListExperiences(Call call) => new { itemKeys = call.Player.Experiences };

    [Post("/experienceState/record")]
    public static void RecordExperience(Call call)
    {
        var key = call.Params.Text("itemKey", 1, 64);
        // A key already recorded succeeds even when the list is full.
        if (!call.Player.Experiences.Contains(key))
        {
            Refusal.Unless(call.Player.Experiences.Count < MaxExperiences, "No more can be recorded.");
            call.Player.Experiences.Add(key);
        }
    }

    static Identity ReadIdentity(Parameters given) => new(
        given.Text("player_name", 1, MaxNameLength),
        given.Int("gender", 0, 3),
        given.Int("body_type", 1, 5),
        given.Has("voice_id") ? given.Int("voice_id", 1, 5) : 1);
}
