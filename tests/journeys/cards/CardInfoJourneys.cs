/*
 * Follows a card's detail view and what is reached from it: the full view with its skins, faces
 * and voice lines, the choice of a sweetheart, and the details of a card lent by another player.
 * Most journeys log in as the veteran, open Rowan's card from the team screen, and then compare
 * the screen with the requests sent and the state stored. Where the account must differ, Veteran
 * edits it before the login reads it. A relaunch followed by a new login shows that a change has
 * outlived the client's memory.
 */
using Corvane.Card.Voice;
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Guild;
using Corvane.MasterData;
using Corvane.Server;
using Corvane.Team.Card;

namespace Corvane.Journeys;

public sealed class CardInfoJourneys
{
    const int Rowan = PowerUpPlay.Rowan;
    const string RowanCell = PowerUpPlay.RowanCell;
    /// <summary>
    /// Not the card's id: the sweetheart is stored with the character, while skin, face and
    /// LimitCount belong to the card.
    /// </summary>
    const int RowansCharacter = 171;
    const int Barley = 172;
    const int Bearer = 100101;
    const int LoveQuest = 40101;
    /// <summary>
    /// Put into the stored quests before the sweetheart journey, which later starts LoveQuest on
    /// the server.
    /// </summary>
    const int LoveQuestOpener = 40001;
    const int ResetItem = CSDEF.ITEM_RESETLOVER;
    const string SkinPath = "/user/cardSkin";
    const string LoverPath = "/character/setLover";

    [Journey]
    public async Task TheFullViewShowsALockedFacesQuestAndKeepsTheChosenSkin()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("TeamButton", "CardDetails", RowanCell, "Illustration", "FaceList", "LockedFace");
        Assert.Equal("Clear this quest to unlock it A Day Without Pruning", await player.Read("FaceUnlock/Unlock"));

        // Entries are counted from one and skin ids from zero, so the second entry is skin 1. The
        // locked face was only looked at, and the face must stay 0.
        await player.Tap("FaceUnlock/Close", "FaceListPanel/Close", "SkinList", "SkinEntry#2", "SkinListPanel/Close");
        await player.Tap("FullBack");
        await player.WaitUntilGone("FullView");

        // Exactly one request may go out for the whole visit, carrying skin and face together.
        var sent = Assert.Single(player.RequestsTo(SkinPath));
        Assert.Equal(("1", "0"), (sent["skin_id"], sent["face_id"]));
        Assert.Equal((1, 0), (player.Stored.Cards[Rowan].SkinId, player.Stored.Cards[Rowan].FaceId));
        player.Relaunch();
        await player.LogIn();
        await player.Tap("TeamButton", "CardDetails");
        await player.WaitFor(RowanCell);
        await player.Wait(1);
        // A missing link on the way to the picture yields an empty name, so the check fails with a
        // readable comparison rather than a null reference.
        Assert.EndsWith("_skin1", await player.Inside(() =>
            Scenes.FindObject("Card117101")?.FindDeep("Face")?.Get<Image>()?.Picture?.Name ?? ""));
    }

    [Journey]
    public async Task TheCardDetailsAndTheFullViewSpeakOnlyEnglish()
    {
        // With the language check on, opening a panel is itself part of the test. That is why the
        // voice list and the locked face are visited below without any assertion on their text.
        await using var player = await Player.LogIn(Accounts.Veteran, new LaunchOptions { ChecksLanguage = true });
        await player.Tap("TeamButton", "CardDetails", RowanCell);
        await player.WaitFor("CardInfo/ChargeEffect");
        await player.Wait(1);
        Assert.Contains("(Not learned) Still hidden", await player.Read("CardInfo/Skills"));
        Assert.Contains("Shot + The foe", await player.Read("CardInfo/ChargeEffect"));
        // The note lies further down the panel, so the list is scrolled before it is read.
        await player.Wheel("CardInfo/Status", 20);
        await player.Wait(1);
        Assert.Contains("once the card is yours", await player.Read("CardInfo/NoteSlot#2/NoteRich"));

        await player.Tap("Illustration", "VoiceList");
        await player.Wait(1);
        await player.Tap("VoiceListPanel/Close");
        await player.Wait(1);
        await player.Tap("FaceList", "LockedFace");
        await player.WaitFor("FaceUnlock/Unlock");
    }

    [Journey]
    public async Task AHeldCardOfThePowerUpPickerShowsItsDetailsAndBackLeadsToThePickerAgain()
    {
        await using var player = await PowerUpPlay.Begin("LevelUp");

        // Holding a cell opens the details, while tapping it picks the card. The tap after the way
        // back shows that the hold has neither picked the card nor left the picker deaf.
        await player.Hold(RowanCell);

        await player.WaitFor("CardInfo/CharaName");
        Assert.Equal("Rowan", await player.Read("CardInfo/CharaName"));
        await player.Tap("CardInfo/Back");
        await player.WaitFor(RowanCell);
        await player.Tap(RowanCell);
        await player.WaitFor("Level up now");
    }

    [Journey]
    public async Task ARefusedSkinPutsTheStoredLookBack()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Fake(SkinPath, """{"result": false, "errorMessage": "The wardrobe is locked."}""");
        // This account has not been given the LimitCount of 3 that the sweetheart journeys store,
        // so the button leads to a notice that names the condition, and no picker opens.
        await player.Tap("TeamButton", "CardDetails", RowanCell, "SetRelation");
        Assert.Contains("three times", await player.Read("Confirmation/Question"));
        await player.Tap("Confirmation/Close", "Illustration", "SkinList", "SkinEntry#2");
        await player.Tap("SkinListPanel/Close", "FullBack");

        await player.WaitFor("*The wardrobe is locked*");
        // Both copies are checked: the client must drop the skin that it had put on ahead of the
        // answer, and the store must never have taken it.
        Assert.Equal(0, await player.Inside(() => UserCard.findById(Rowan).SkinId));
        Assert.Equal(0, player.Stored.Cards[Rowan].SkinId);
    }

    [Journey]
    public async Task PlayedLinesPulseAndClosingTheListClearsTheBadgeForGood()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("TeamButton", "CardDetails", RowanCell, "Illustration");
        // More than two, because two lines are played below: the badge could not run out through
        // them alone, so its going is the work of closing the list.
        Assert.True(await player.ReadNumber("NewVoices") > 2);

        await player.Tap("VoiceList", "VoiceLine#1/Play");
        await player.Wait(0.3);
        Assert.True(await Pulses(player));
        await player.Tap("VoiceLine#2/Play");
        await player.Wait(0.3);
        Assert.True(await Pulses(player));
        // One voice for each line tapped; a line that started twice, or not at all, would change
        // the count.
        Assert.Equal(2, player.Sounds.Count(sound => sound.StartsWith("voice_rowan", StringComparison.Ordinal)));
        await player.Tap("VoiceListPanel/Close");
        await player.Wait(1);
        Assert.False(await player.Sees("NewVoices"));

        // A new start has to read the heard lines from what was kept, so the badge would return
        // here if only the screen had been cleared.
        player.Relaunch();
        await player.LogIn();
        await player.Tap("TeamButton", "CardDetails", RowanCell, "Illustration");
        await player.Wait(1);
        Assert.False(await player.Sees("NewVoices"));
    }

    [Journey]
    public async Task TheNewMarkersOfTheVoiceListBlinkWheneverTheyShow()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("TeamButton", "CardDetails", RowanCell, "Illustration", "VoiceList");
        await player.Wait(0.5);
        Assert.True(await MarkersBlink(player), "The new markers stand still when the list opens.");

        await player.Tap("VoiceLine#1/Play");
        await player.Wait(0.3);
        Assert.True(await MarkersBlink(player), "The new markers of the other lines stop while one line plays.");

        // Closing the list marks every line as heard, so it opens again for another card.
        await player.Tap("VoiceListPanel/Close");
        await player.WaitUntilGone("VoiceListPanel");
        // The second card's lines have not been heard yet, so its list still has markers to show.
        await player.Tap("FullBack", "CardInfo/Back", "Card117202", "Illustration", "VoiceList");
        await player.Wait(0.5);
        Assert.True(await MarkersBlink(player), "The new markers stand still when the list opens again.");
    }

    [Journey]
    public async Task RowanChoosesASweetheartHearsHerLineAndPartsForAForgetMeNot()
    {
        // Both conditions are stored up front: the card's LimitCount, without which no partner can
        // be chosen, and the quest that comes before the love quest.
        await using var player = await Veteran(stored =>
        {
            stored.Cards[Rowan].LimitCount = 3;
            stored.Quests[LoveQuestOpener] = 1;
        });
        // PartnerOf reads the client's own cards and therefore runs inside the game. Rarity 3 or
        // more may be chosen; one card each of rarity 1 and 2 serve as the unfit ones.
        var (partner, common, uncommon) = await player.Inside(() => (PartnerOf(3), PartnerOf(1), PartnerOf(2)));
        await player.Tap("TeamButton", "CardDetails", RowanCell, "SetRelation");
        await player.WaitFor("CardSelect");
        Assert.False(await player.CanTap(RowanCell));
        // Waiting for the fit card first makes sure that the list is there; otherwise the unfit
        // ones could count as untappable merely because nothing had loaded.
        await player.WaitFor($"Card{partner}");
        foreach (var unfit in new[] { common, uncommon })
            Assert.False(await player.CanTap($"Card{unfit}"));

        await player.Tap($"Card{partner}", "Confirmation/OK");
        await player.WaitFor("RelationDialog/Words");
        await player.Wait(2);
        var partnerName = await player.Inside(() => Master_Card.Get(partner).getCharaName(true));
        Assert.Matches($"Rowan.*{partnerName}", await player.Read("RelationDialog/Words"));
        Assert.Contains(player.Sounds, sound => sound.EndsWith("_lovequest", StringComparison.OrdinalIgnoreCase));
        // The music is silent while the dialog speaks and has to be back after it is closed.
        Assert.False(await player.Inside(() => BGMManager.Instance.IsPlayingBGM()));
        await player.Tap("RelationDialog/Close");
        await player.WaitUntilGone("RelationDialog");
        await player.Wait(1);
        Assert.True(await player.Inside(() => BGMManager.Instance.IsPlayingBGM()));
        // The chosen card is turned into its character, since LoverId holds a character id and
        // would not match the card's.
        var lover = await player.Inside(() => Master_Card.Get(partner).charaId);
        Assert.Equal(lover, player.Stored.Characters[RowansCharacter].LoverId);
        // Talks to the server directly under the same account, to show that the love quest can now
        // be started with the partner in the team. Giving up at once leaves no battle open for the
        // screen steps that follow.
        var server = new ScriptedPlayer(player.Server, player.AuthKey!);
        server.SetTeam(partner);
        Assert.True((bool)server.Try("/battle/start", new { quest_id = LoveQuest, party_number = 1 })["result"]!);
        server.Do("/battle/giveup", new { quest_id = LoveQuest });

        // Counted before parting, since exactly one item must be spent, both in the store and in
        // the client's own count.
        var items = player.Stored.Count(ResetItem);
        await player.Tap("ResetLover", "Confirmation/OK");
        await player.WaitFor("SetRelation");
        Assert.Contains("se_failure", player.Sounds);
        Assert.Equal(0, player.Stored.Characters[RowansCharacter].LoverId);
        Assert.Equal(items - 1, player.Stored.Count(ResetItem));
        Assert.Equal(items - 1, await player.Inside(() => User_Item.findNumById(ResetItem)));
    }

    [Journey]
    public async Task WithoutAForgetMeNotNothingIsSentAndARefusalShowsNoDialog()
    {
        // Rowan already has a sweetheart here but no item to part with, so the parting button
        // shows and cannot be carried through.
        await using var player = await Veteran(stored =>
        {
            stored.Cards[Rowan].LimitCount = 3;
            stored.Characters[RowansCharacter].LoverId = Barley;
            stored.Items.Remove(ResetItem);
        });
        await player.Tap("TeamButton", "CardDetails", RowanCell, "ResetLover");
        await player.WaitFor("Confirmation/Close");
        Assert.Contains("Held: 0", await player.Read("Confirmation/Question"));
        Assert.Empty(player.RequestsTo(LoverPath));

        await player.Tap("Confirmation/Close");
        // The store is changed behind the running client's back, so a relaunch and login are
        // needed before it shows the button for choosing again.
        Accounts.Edit(player.Server, player.AuthKey!, stored => stored.Characters[RowansCharacter].LoverId = 0);
        player.Relaunch();
        await player.LogIn();
        await player.Fake(LoverPath, """{"result": false, "errorMessage": "Her heart is elsewhere."}""");
        await player.Tap("TeamButton", "CardDetails", RowanCell, "SetRelation");
        var partner = await player.Inside(() => PartnerOf(3));
        await player.Tap($"Card{partner}", "Confirmation/OK");
        await player.WaitFor("*Her heart is elsewhere*");
        // Gives the dialog as much time as the successful journey allows it, so that its absence
        // means it was not opened and not just that it was late.
        await player.Wait(2);
        Assert.False(await player.Sees("RelationDialog"));
    }

    [Journey]
    public async Task ARetriedSweetheartGoesOnAsIfTheFirstTryHadWorked()
    {
        await using var player = await Veteran(stored => stored.Cards[Rowan].LimitCount = 3);
        player.Allow("恋愛関係変更API");
        await player.DropRequest(LoverPath);
        await player.Tap("TeamButton", "CardDetails", RowanCell, "SetRelation");
        var partner = await player.Inside(() => PartnerOf(3));

        await player.Tap($"Card{partner}", "Confirmation/OK", "RETRY");

        await player.WaitFor("RelationDialog/Words");
        // The lost try is counted along with the one sent by RETRY, which makes two.
        Assert.Equal(2, player.RequestsTo(LoverPath).Count);
        await player.Tap("RelationDialog/Close");
        await player.WaitFor("ResetLover");
        Assert.NotEqual(0, player.Stored.Characters[RowansCharacter].LoverId);
    }

    [Journey]
    public async Task HoldingASupportRowOrTheSupportShowsTheLentCardUnderItsLendersName()
    {
        await using var player = await HomeMap.Reach();
        // Prepares another player on the server, not the one logged in: the last of the generated
        // players gets the card at level 30 in the first support place. The name is handed back
        // because the support row is found by it.
        var lender = player.Server.Pipeline.Run(call =>
        {
            var friend = OtherPlayers.FindAll(call, GeneratedPlayers.Ids(call.Catalog).TakeLast(1)).Single();
            friend.Cards[Bearer] = new OwnedCard { Id = Bearer, Lv = 30 };
            friend.SupportDeck[0] = new Slot(Bearer);
            return friend.Identity.Name;
        });
        await player.Tap("Region1", "Quest20001/Enter");
        await player.Hold(lender);
        await player.WaitFor("SupportInfo");
        // The label that otherwise bears the character's name must show the lender's, which tells
        // whose card it is.
        Assert.Equal(lender, await player.Read("SupportInfo/CharaName"));

        await player.Tap("SupportInfo/Back", lender);
        await player.WaitFor("SetOut");
        await player.Hold("SUPPORT");
        await player.WaitFor("SupportInfo");
        Assert.Equal(lender, await player.Read("SupportInfo/CharaName"));
        // Only the level before the slash is fixed; the highest level after it is left open.
        Assert.StartsWith("30/", await player.Read("SupportInfo/Level"));
    }

    /// <summary>
    /// The order matters: the title screen gives an account and its key, the edit changes the
    /// stored state, and only then does the login load it into the client.
    /// </summary>
    static async Task<Player> Veteran(Action<Server.PlayerState> change)
    {
        var player = await Player.AtTitle(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, change);
        await player.LogIn();
        return player;
    }

    /// <summary>An owned card of another character than Rowan's, of this rarity or, from 3 up, at least it.</summary>
    static int PartnerOf(int rarity) => UserCard.findAll()
        .Where(card => card.IsHave && card.CharaId != RowansCharacter)
        .Select(card => Master_Card.Get(card.CardId))
        .First(card => rarity >= 3 ? card.rarity >= rarity : card.rarity == rarity).cardId;

    // Every marker that shows takes three or more strengths of its colour in half a second.
    static async Task<bool> MarkersBlink(Player player)
    {
        // Six samples a tenth of a second apart cover half a second, enough to tell a running fade
        // from a still picture.
        var samples = new List<float[]>();
        for (var sample = 0; sample < 6; sample++)
        {
            samples.Add(await player.Inside(() => Scenes.FindComponents<CardVoiceNewMarker>()
                .Where(marker => marker.Owner.IsActive).Select(marker => marker.Get<Image>()!.Alpha).ToArray()));
            await player.Wait(0.1);
        }

        // At least one marker must show, and the same number in each sample, or else an index
        // would not stand for the same marker throughout. Strengths such as 0.2, 0.5, 0.8 pass; a
        // marker that stands still gives one value and one that flips between two gives two, and
        // both fail.
        return samples[0].Length > 0 && samples.All(sample => sample.Length == samples[0].Length)
            && Enumerable.Range(0, samples[0].Length)
                .All(marker => samples.Select(sample => sample[marker]).Distinct().Count() >= 3);
    }

    /// <summary>
    /// A running effect is not enough by itself: its first object has to exist as well, so that
    /// there is something to see.
    /// </summary>
    static Task<bool> Pulses(Player player) => player.Inside(() =>
        Scenes.FindComponents<GuildVoiceEffect>()
            .Any(effect => effect.IsRunning() && effect.EffectObject(0) is not null));
}
