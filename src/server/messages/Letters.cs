namespace Corvane.Server;

/// <summary>The present box: letters, some with a present that the player takes out.</summary>
static class Letters
{
    const int MostAtOnce = 500;

    [Get("/message/list")]
    public static object List(Call call)
    {
        Deliver(call);
        return new { messages = call.Player.Letters.Where(letter => !letter.Deleted).Select(Describe) };
    }

    [Get("/message/read")]
    public static object Read(Call call)
    {
        var letter = Find(call, call.Params.Int("message_id"));
        letter.Read = true;
        return Present(letter).Merged(new { messageText = letter.Text });
    }

    /// <summary>
    /// Takes the present out, unless its items would pass their holding limit or its card or keepsake stands at its
    /// top, when the letter may be thrown away. Of copies that would raise it past its top, the rest leave their
    /// stand-in, as the answer's gains tell.
    /// </summary>
    [Post("/message/receive")]
    public static object Receive(Call call)
    {
        var letter = Find(call, call.Params.Int("message_id"));
        Refusal.Unless(letter.Present is not null, "This letter holds no present.");
        Refusal.Unless(!letter.Received, "The present has been received already.");
        return new { receiveResult = true, gains = ToldGain.All([Take(call, letter)]) };
    }

    /// <summary>
    /// Throws a letter away once it holds nothing to take: no present, one received, or a card or keepsake that
    /// stands at its top, whose copies would raise nothing. Items past a holding limit wait until they fit.
    /// </summary>
    [Post("/message/delete")]
    public static object Delete(Call call)
    {
        var letter = Find(call, call.Params.Int("message_id"));
        Refusal.Unless(
            letter.Present is not { } present || letter.Received || CouldRaiseNothing(call, present),
            "Take the present out before throwing it away.");
        letter.Deleted = true;
        return new { deleteResult = true };
    }

    /// <summary>
    /// Takes out what can be of the listed letters' presents, as a single receive would, and throws away each letter
    /// that it has emptied or that held nothing. The counts say what came out and what stayed, by kind, and the gains
    /// what became of each present taken out.
    /// </summary>
    [Get("/message/bulkReceive")]
    public static object BulkReceive(Call call)
    {
        var ids = call.Params.Ints("message_ids", MostAtOnce);
        Dictionary<string, int> taken = [], left = [];
        List<Placed> placed = [];
        foreach (var letter in ids.Distinct().Select(id => Find(call, id)))
        {
            if (letter.Present is { } present && !letter.Received)
            {
                if (!CanTake(call, present))
                {
                    Count(left, present);
                    continue;
                }

                placed.Add(Take(call, letter));
                Count(taken, present);
            }

            letter.Deleted = true;
        }

        return new { successList = taken, failedList = left, gains = ToldGain.All(placed) };
    }

    /// <summary>Puts a letter in the player's box. Its subject and text are words.</summary>
    public static void Send(Call call, string subject, string text, Reward? present) =>
        call.Player.Letters.Add(new Letter(++call.Player.LastLetterId, subject, text, present, call.Now));

    static void Deliver(Call call)
    {
        foreach (var content in call.Catalog.Letters.Where(content => call.Player.LettersSent.Add(content.Id)))
        {
            Send(call, content.Subject, content.Text, content.Present);
        }
    }

    static Letter Find(Call call, int id) =>
        call.Player.Letters.Find(letter => letter.Id == id && !letter.Deleted)
        ?? throw new Refusal("There is no such letter.");

    static bool CouldRaiseNothing(Call call, Reward present) =>
        present.Type != RewardType.Item && call.CopiesThatCount(present.Type, present.Id) == 0;

    static bool CanTake(Call call, Reward present) =>
        present.Type == RewardType.Item ? call.Fits(present) : !CouldRaiseNothing(call, present);

    // Items wait in their letter until they fit, so that taking them out never sends them to the box again.
    static Placed Take(Call call, Letter letter)
    {
        var present = letter.Present!;
        if (!CanTake(call, present))
        {
            call.RequireRoom(present);
        }

        var placed = call.Trade(
            [], [present.Type == RewardType.Item ? Gain.OrRefuse(present) : Gain.OrStandIn(present)]).Single();
        letter.Received = true;
        return placed;
    }

    static void Count(Dictionary<string, int> counts, Reward present)
    {
        var kind = present.Type switch
        {
            RewardType.Card => "card",
            RewardType.Equip => "equip",
            _ => present.Item switch
            {
                ItemIds.Coin => "coin",
                ItemIds.PaidStone or ItemIds.FreeStone => "stone",
                ItemIds.FriendPoint => "friendPt",
                _ => "item",
            },
        };
        counts[kind] = counts.GetValueOrDefault(kind) + present.N;
    }

    // One plain object to a letter, rather than a merge of two, as the whole box is described while the store is held.
    static object Describe(Letter letter) => new
    {
        objectType = letter.Present is { } present ? (int)present.Type : 0,
        objectId = letter.Present?.Id ?? 0,
        objectValues = new { num = letter.Present?.N ?? 0 },
        objectReceivedFlag = letter.Received,
        messageId = letter.Id,
        subject = letter.Subject,
        readFlag = letter.Read,
        objectFlag = letter.Present is not null,
        receivedAt = JapanTime.Write(letter.SentAt),
    };

    static PresentView Present(Letter letter) => new(
        letter.Present is { } present ? (int)present.Type : 0,
        letter.Present?.Id ?? 0,
        new { num = letter.Present?.N ?? 0 },
        letter.Received);

    sealed record PresentView(int ObjectType, int ObjectId, object ObjectValues, bool ObjectReceivedFlag)
    {
        public object Merged(object more) => Wire.Merge(this, more);
    }
}
