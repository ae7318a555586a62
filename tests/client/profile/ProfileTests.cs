/*
 * Checks the player's profile at two levels. The record tests cover reading, writing, copying and
 * comparing a UserProfile without a server. The manager tests run ProfileDataManager against
 * scripted answers: Loaded fetches a clean profile first, then a test edits it or asks for new
 * rows and looks at the rows, the notifications and the dirty state. Answers are queued for a path
 * before the call that uses them, and a null reason from a load or save means success.
 */
using Corvane.Data.Profile;
using Corvane.Engine;
using Corvane.Model.Profile;
using R3;
using static Corvane.Tests.ScriptedServer;

namespace Corvane.Tests;

public sealed class ProfileRecordTests
{
    const string Page = """
        {"player_name": "Ash", "rank": 7, "card_id": 117101, "card_skin_id": 1, "card_face_id": 2,
         "card_pos_x": 12.5, "card_pos_y": -3, "card_scale": 1.2, "background_filename": "profile_mist",
         "profile_pos_type": 2, "favorite_card_frame_type": 2,
         "userProfileItemList": [{"slot_id": 1, "item_type": 3, "item_value": 5}],
         "userProfileFavoriteCardList": [{"frame_type": 1, "slot_id": 1, "card_type": 1, "card_value": 117101,
                                          "skin_id": 1, "lv": 30}]}
        """;

    [Fact]
    public void ReadingStartsFromTheDefaultsAndWritingGivesEveryKeyBack()
    {
        var profile = new UserProfile(JsonTree.Parse(Page));
        // Copying does not merge: a key that is missing, null or of the wrong kind falls back to
        // its default, so nothing of Page survives. The scale becomes 1 and not 0, which would
        // make the figure vanish.
        profile.CopyFrom(JsonTree.Parse("""{"card_scale": null, "userProfileItemList": {}}"""));
        Assert.Equal(("", 0, 1f, 1, 1, "", 0, 0), (profile.PlayerName, profile.CardId, profile.CardScale,
            profile.ProfilePosType, profile.FavoriteCardFrameType, profile.BackgroundFilename, profile.ItemList.Count,
            profile.FavoriteCardList.Count));

        var written = new UserProfile().ToJsonObject();
        // A new profile still writes each of its keys, so the server is sent the defaults as well.
        Assert.Equal(15, written.Count);
        var full = new UserProfile(JsonTree.Parse(Page));
        // CompareTo passes over names, rank and the like, so this round trip vouches only for the
        // fields that count as a change.
        Assert.Equal(0, new UserProfile(JsonTree.Parse(full.ToJsonObject().ToJson())).CompareTo(full));
    }

    /// <summary>
    /// Each row gives a label, an edit and whether that edit must make the profile differ from its
    /// source. Slots, and a favourite's skin and level, do not count, while the values and the
    /// number of rows do.
    /// </summary>
    public static TheoryData<string, Action<UserProfile>, bool> Edits => new()
    {
        { "name and rank", profile => (profile.PlayerName, profile.Rank) = ("Birch", 99), false },
        { "a favourite's skin and level", profile => (profile.FavoriteCardList[0].SkinId,
            profile.FavoriteCardList[0].Lv) = (0, 1), false },
        { "a row's slot", profile => profile.ItemList[0].SlotId = 4, false },
        { "a row's value", profile => profile.ItemList[0].ItemValue = 6, true },
        { "one row more", profile => profile.SetItemList([.. profile.ItemList, new() { ItemType = 4 }]), true },
        { "a favourite's card", profile => profile.FavoriteCardList[0].CardValue = 0, true },
        { "the scale", profile => profile.CardScale = 1.3f, true },
        { "the background", profile => profile.BackgroundFilename = "default", true },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void OnlyWhatThePlayerChoosesIsAChange(string edit, Action<UserProfile> change, bool counts)
    {
        var source = new UserProfile(JsonTree.Parse(Page));
        var copy = new UserProfile(source);
        change(copy);

        // The label is passed as the message, so that a failure names the edit.
        Assert.True(counts == (copy.CompareTo(source) != 0), edit);
        // The edit was made on the copy. If the copy shared its rows with the source, the source
        // would no longer match a fresh reading of Page.
        Assert.Equal(0, source.CompareTo(new UserProfile(JsonTree.Parse(Page))));
    }
}

public sealed class ProfileDataManagerTests : StoreRig
{
    const string Items = "/profile/getProfileItems";

    [Fact]
    public void ARowKeepsItsValueWhileItsTypeStaysAndAFailedAnswerKeepsTheRows()
    {
        using var manager = Loaded(Rows((1, 1, 12), (2, 3, 40)));
        // One answer for each of the four calls below, in order: rows, a refusal, a success
        // without rows, and rows again.
        Server.Answer(Items,
            $$"""{"userProfileItemList": {{Rows((1, 1, 5), (2, 6, 30))}}}""",
            Reply.Refusal, """{"result": true}""",
            $$"""{"userProfileItemList": {{Rows((1, 3, 41), (2, 1, 0))}}}""");
        var changes = 0;
        using var _ = manager.OnProfileChanged.Subscribe(_ => changes++);

        (int, int, int)[] After(params int[] types)
        {
            Finish(manager.UpdateProfileFormat(2, 2, types, CancellationToken.None));
            return [.. manager.UserProfile.ItemList.Select(row => (row.SlotId, row.ItemType, row.ItemValue))];
        }

        // Slot 1 keeps type 1 and so its own 12, not the server's 5; slot 2 goes from type 3 to 6
        // and takes the server's 30.
        Assert.Equal([(1, 1, 12), (2, 6, 30)], After(1, 6));
        Assert.Equal([(1, 1, 12), (2, 6, 30)], After(1, 3));
        Assert.Equal([(1, 1, 12), (2, 6, 30)], After(1, 3));
        // Both types change this time, so both values come from the answer, even the 0.
        Assert.Equal([(1, 3, 41), (2, 1, 0)], After(3, 1));
        // Subscribers are told after each call, the refused one included, although the rows stayed
        // as they were.
        Assert.Equal(4, changes);
        Assert.True(manager.ExistsDirtyUserProfile());
    }

    [Theory]
    [InlineData("""{"result": true}""")]
    [InlineData("""{"result": true, "userProfileItemList": null}""")]
    [InlineData("""{"result": true, "userProfileItemList": {"slot_id": 1, "item_type": 1, "item_value": 5}}""")]
    public void AValueChosenOutlivesAnAnswerWithoutAListOfRows(string answer)
    {
        using var manager = Loaded(Rows((1, 1, 12), (2, 3, 40)));
        // The index counts from 0 while slot_id counts from 1, so this picks the row of slot 1.
        manager.SetEditingProfileItemSlotIndex(0);
        manager.UpdateProfileItemValue(7);
        Server.Answer(Items, answer);
        Finish(manager.UpdateProfileFormat(1, 1, [1, 3], CancellationToken.None));

        var rows = manager.UserProfile.ItemList.Select(row => (row.SlotId, row.ItemType, row.ItemValue));
        Assert.Equal([(1, 1, 7), (2, 3, 40)], rows);
    }

    [Fact]
    public void AnEditOfARowThatAnAnswerTookAwayChangesNothing()
    {
        using var manager = Loaded(Rows((1, 1, 12), (2, 3, 40)));
        // An empty list is still a list and clears the rows, unlike an answer in which the list is
        // missing or null.
        Server.Answer(Items, """{"result": true, "userProfileItemList": []}""");
        Finish(manager.UpdateProfileFormat(1, 1, [1, 3], CancellationToken.None));
        // Counting starts only now, because the update above notifies by itself.
        var changes = 0;
        using var _ = manager.OnProfileChanged.Subscribe(_ => changes++);
        manager.SetEditingProfileItemSlotIndex(0);
        manager.UpdateProfileItemValue(7);

        Assert.Equal((0, 0), (manager.UserProfile.ItemList.Count, changes));
    }

    [Fact]
    public void OnlyAnAcceptedSaveCleansTheProfileAndARefusedLoadSaysWhy()
    {
        using var manager = Loaded("[]");
        manager.UpdateBackground("profile_mist");
        // The three saves meet a refusal, then a failure, then a success; only the last may clear
        // the dirty state.
        Server.Answer("/profile/set", Reply.Refusal, Reply.Failure, """{"result": true}""");

        var outcomes = new List<(string?, bool)>();
        for (var i = 0; i < 3; i++)
        {
            // Starts as an empty string, so that the null of a successful save can be told from a
            // result that never came.
            string? refusal = "";
            Finish(Keep(manager.SaveDirtyProfileAsync(CancellationToken.None), answer => refusal = answer));
            outcomes.Add((refusal, manager.ExistsDirtyUserProfile()));
        }

        Assert.Equal(("No.", true), outcomes[0]);
        // The text for a failed request is not fixed here; it only has to say something.
        Assert.True(outcomes[1] is ({ Length: > 0 }, true));
        Assert.Equal((null, false), outcomes[2]);

        Server.Answer("/profile/get", Reply.Refusal);
        string? why = null;
        Finish(Keep(manager.GetUserProfileByPlayerIdAsync(5, CancellationToken.None), answer => why = answer));
        // The refused load leaves the saved background in place instead of resetting the profile.
        Assert.Equal(("No.", "profile_mist"), (why, manager.UserProfile.BackgroundFilename));
        // One request was already made by Loaded, so the refused load must have asked exactly
        // once.
        Assert.Equal(1, Server.CountOf("/profile/get") - 1);
    }

    /// <summary>
    /// Hands the result out of a task that Finish runs. If the task throws, keep is not called and
    /// the exception goes on through the returned task.
    /// </summary>
    static async Task Keep<T>(Task<T> task, Action<T> keep) => keep(await task);

    static string Rows(params (int Slot, int Type, int Value)[] rows) => "[" + string.Join(", ", rows.Select(row =>
        $$"""{"slot_id": {{row.Slot}}, "item_type": {{row.Type}}, "item_value": {{row.Value}}}""")) + "]";

    /// <summary>
    /// Gives a manager holding the given rows. It insists that the load succeeded and left nothing
    /// dirty, since the tests read later changes against that state. The caller disposes of it.
    /// </summary>
    ProfileDataManager Loaded(string rows)
    {
        var manager = new ProfileDataManager();
        Server.Answer("/profile/get", $$"""{"player_id": 5, "card_id": 1, "userProfileItemList": {{rows}}}""");
        string? why = "";
        Finish(Keep(manager.GetUserProfileByPlayerIdAsync(5, CancellationToken.None), answer => why = answer));
        Assert.Null(why);
        Assert.False(manager.ExistsDirtyUserProfile());
        return manager;
    }
}
