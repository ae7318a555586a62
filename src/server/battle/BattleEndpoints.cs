namespace Corvane.Server;

static class BattleEndpoints
{
    const string NotRunning = "That battle is not in progress.";

    [Post("/battle/reserveCheck")]
    public static object ReserveCheck(Call call) => call.Player.Reservation is { } battle
        ? new { battle.QuestId, partyNumber = battle.TeamNumber, friendId = battle.SupportPlayerId }
        : new { result = false };

    [Get("/battle/start")]
    public static object Start(Call call)
    {
        var (player, quest) = (call.Player, call.Quest());
        if (player.Reservation?.QuestId != quest.Id)
        {
            player.Reservation = BattleSetup.Reserve(call, quest);
            player.Quests.TryAdd(quest.Id, 0);
            if (player.Reservation.TeamNumber != Party.FixedTeam)
            {
                player.SelectedTeam = player.Reservation.TeamNumber;
            }
        }

        return player.Reservation.Description;
    }

    [Post("/battle/clear")]
    public static object Clear(Call call) => Win(call, BattleTotals.ReadToken(call), isSkip: false);

    [Post("/battle/skip")]
    public static object Skip(Call call) => Win(call, call.Params.Raw("quest_token"), isSkip: true);

    /// <summary>
    /// A continue names its defeat by the battle's totals at that point and the continues granted before it: the
    /// totals tell a defeat from the next, unless the party fell at a turn's end to what they do not count, and the
    /// count tells them apart then. A continue sent again for the defeat of the last one, whose answer was lost, gets
    /// that answer again and spends nothing. Without totals, every continue is a new one.
    /// </summary>
    [Post("/battle/resurrect")]
    public static object Resurrect(Call call)
    {
        var (battle, limit) = (Running(call), call.Quest().MaxContinueN);
        var defeat = call.Params.Has("info") ? call.Params.Raw("info") : null;
        int? before = call.Params.Has("continue_count") ? call.Params.Int("continue_count") : null;
        if (defeat is not null)
        {
            Refusal.Unless(BattleTotals.ReadToken(call) == battle.Token, NotRunning);
            if (battle.LastContinue is { } last && last.Defeat == defeat && last.ContinuesBefore == before)
            {
                call.AnnounceAgain(last.Actions);
                return last.Answer;
            }
        }

        var isContinuable = limit < 0 || battle.Continues < limit;
        var answer = Wire.Freeze(new { isContinuable });
        if (isContinuable)
        {
            call.Trade([new Cost(ItemIds.FreeStone, call.Catalog.Config.ContinueStones)], []);
            battle.Continues++;
            battle.LastContinue =
                defeat is null ? null : new ContinueReceipt(defeat, answer, [.. call.Actions], before);
        }

        return answer;
    }

    // From the title screen the totals are missing, or are rebuilt from a save that has no token.
    [Post("/battle/giveup")]
    public static void GiveUp(Call call)
    {
        var battle = Running(call);
        var token = call.Params.Raw("info") == "" ? "" : BattleTotals.ReadToken(call);
        Refusal.Unless(token == "" || token == battle.Token, NotRunning);
        call.Player.Reservation = null;
    }

    static Reservation Running(Call call) => call.Player.Reservation is { } battle && battle.QuestId == call.Quest().Id
        ? battle
        : throw new Refusal(NotRunning);

    static object Win(Call call, string token, bool isSkip)
    {
        var (player, quest) = (call.Player, call.Quest());
        if (player.Reservation?.Token != token
            && player.LastClear is { } last && last.QuestId == quest.Id && last.Token == token)
        {
            call.AnnounceAgain(last.Actions);
            return last.Answer;
        }

        var battle = Running(call);
        Refusal.Unless(battle.Token == token, NotRunning);
        if (!isSkip)
        {
            BattleTotals.RequirePlausible(call, battle);
        }

        player.Reservation = null;
        if (isSkip)
        {
            Refusal.Unless(
                quest is { QuestType: QuestType.Main, MaxContinueN: not 0 } && player.Tutorial > Tutorial.Draw,
                "This battle cannot be skipped.");
            call.Trade([new Cost(call.Catalog.Config.SkipPrice.Item, call.Catalog.Config.SkipPrice.N)], []);
        }

        var answer = Wire.Freeze(Victory.Settle(call, quest, battle));
        player.LastClear = new ClearReceipt(quest.Id, token, answer, [.. call.Actions]);
        return answer;
    }
}
