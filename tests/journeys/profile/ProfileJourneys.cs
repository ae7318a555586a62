/*
 * Drives the profile panel by taps, as a player would, and compares what it shows with the
 * server's copy in player.Stored and with the requests recorded on the save path. Edits gather in
 * the panel and are sent when it closes, so a journey taps Back and waits until ProfilePanel is
 * gone before it counts requests or reads the stored profile. Where a value has to survive a
 * restart, the journey relaunches, logs in and opens the panel again. AtOwnProfile does the common
 * opening steps, and PanelAndBack measures where the panel stands.
 */
namespace Corvane.Journeys;

public class ProfileJourneys
{
    /// <summary>
    /// Journeys count the requests on this path to tell a save from a close that had nothing to
    /// save.
    /// </summary>
    const string Set = "/profile/set";

    [Journey]
    public async Task TheBadgeOpensTheOwnProfileWhichSendsNothingUnedited()
    {
        await using var player = await AtOwnProfile();

        Assert.Equal(player.Stored.Identity.Name, await player.Read("PlayerName"));
        Assert.Equal("24d", await player.Read("Row3/Value"));
        Assert.True(await player.Sees("CopyId"));
        await player.Tap("Back");
        // A save goes out while the panel closes, so counting before it is gone could miss a
        // request that should not have been sent.
        await player.WaitUntilGone("ProfilePanel");
        Assert.Empty(player.RequestsTo(Set));
    }

    [Journey]
    public async Task AFriendsProfileOffersNoEditingAndSendsNothing()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("FriendButton");
        // Waiting for the third entry means that the list is filled before the first friend's name
        // is read as the yardstick for the panel.
        await player.WaitFor("Comrade#3");
        var name = await player.Read("Comrade#1/PlayerName");
        await player.Tap("Comrade#1/Profile");
        await player.WaitFor("Row4/Value");

        Assert.Equal(name, await player.Read("ProfilePanel/PlayerName"));
        // The own profile shows CopyId, so its absence here tells that the panel is in its form
        // for somebody else.
        Assert.False(await player.Sees("CopyId"));
        await player.Tap("Back");
        await player.WaitUntilGone("ProfilePanel");
        Assert.Empty(player.RequestsTo(Set));
    }

    [Journey]
    public async Task APickerClosedWhileThePanelSlidesAwayBringsItBackWhereItWas()
    {
        await using var player = await AtOwnProfile();
        // Taken before anything moves, as the place to which the panel and its Back button must
        // return.
        var resting = await player.Inside(PanelAndBack);

        // No wait stands between opening the picker and going back, because the picker has to
        // close while the panel is still sliding. The second of waiting comes afterwards and lets
        // the movement end before it is measured.
        await player.Tap("ChangeBackground");
        await player.Back();
        await player.Wait(1);

        Assert.Equal(resting, await player.Inside(PanelAndBack));
        await player.Tap("Back");
        await player.WaitUntilGone("ProfilePanel");
    }

    [Journey]
    public async Task AChosenBackgroundIsSentOnceOnCloseAndACancelledOneIsNot()
    {
        await using var player = await AtOwnProfile();
        // Background#3 is cancelled and Background#4 confirmed in the same visit. A single request
        // holding the fourth one's file then proves both halves of the rule.
        await player.Tap("ChangeBackground", "Background#3", "CancelBackground");
        await player.Tap("ChangeBackground", "Background#4", "ConfirmBackground", "Back");
        await player.WaitUntilGone("ProfilePanel");

        // Assert.Single checks the count and hands back the request. Its profile_data field is
        // itself JSON text, which is why the name is looked for together with its quotes.
        var sent = Assert.Single(player.RequestsTo(Set))["profile_data"];
        Assert.Contains("\"background_filename\":\"profile_mist\"", sent, StringComparison.Ordinal);
        Assert.Equal("profile_mist", player.Stored.Profile?.Background);

        // After a relaunch the popup's selection has to come from what the server stored, not from
        // what the panel still remembered.
        player.Relaunch();
        await player.LogIn();
        await player.Tap("PlayerBadge", "ChangeBackground");
        await player.WaitFor("BackgroundPopup");
        Assert.Equal("profile_mist", await player.Inside(() =>
            Engine.Scenes.FindComponent<Presenter.Profile.ChangeBackgroundPopupPresenter>()!.SelectedBackground));
    }

    [Journey]
    public async Task TheFormatReachesTheServerOnCloseAndComesBackAfterARestart()
    {
        await using var player = await AtOwnProfile();
        // The choices map onto the stored profile: Side2 gives Side 2, FavoriteLayout2 gives
        // FrameType 2, and Slot2 with Type5 gives Rows[1].Type 5, since the rows count from zero.
        await player.Tap("ChangeFormat", "Side2", "FavoriteLayout2", "Slot2", "Type5", "ConfirmFormat");
        await player.WaitFor("Row2/Value");
        Assert.Equal("Weapon levels in all", await player.Read("Row2/Label"));
        await player.Tap("Back");
        await player.WaitUntilGone("ProfilePanel");

        var stored = player.Stored.Profile!;
        Assert.Equal((2, 2, 5), (stored.Side, stored.FrameType, stored.Rows[1].Type));
        // Several choices in one visit still make one request.
        Assert.Single(player.RequestsTo(Set));
        player.Relaunch();
        await player.LogIn();
        await player.Tap("PlayerBadge");
        await player.WaitFor("Row4/Value");
        Assert.Equal("Weapon levels in all", await player.Read("Row2/Label"));
        // The layout has come back too: with FrameType 2 stored, the favourites are drawn as Icons
        // and not as Stands.
        Assert.True(await player.Sees("Icons"));
        Assert.False(await player.Sees("Stands"));
    }

    [Journey]
    public async Task ANewCardSkinFaceAndPlaceAreSentOnCloseAndStandThereAfterARestart()
    {
        const int Barley = 117202;
        await using var player = await AtOwnProfile();
        await player.Tap("ChangeCharacter", "ChangeCard", $"Card{Barley}");
        // The button carries the name of the card chosen, so this holds back the skin and face
        // steps until the new card is in place.
        await player.WaitFor("ChangeCard/Barley");
        // One step each from skin 0 and face 0 gives the (1, 1) that is checked in the stored
        // profile.
        await player.Tap("NextSkin", "NextFace", "MoveCharacter");
        await player.Drag("MoveArea/FigureHigh", "400,300");
        await player.Wheel("MoveArea/FigureHigh", -4);
        await player.Tap("MoveAreaBack", "ConfirmCharacter");
        // Confirming the character closes the editor but must not save yet; the request belongs to
        // the closing of the panel.
        Assert.Empty(player.RequestsTo(Set));
        await player.Tap("Back");
        await player.WaitUntilGone("ProfilePanel");

        Assert.Single(player.RequestsTo(Set));
        var stored = player.Stored.Profile!;
        Assert.Equal((Barley, 1, 1), (stored.CardId, stored.SkinId, stored.FaceId));
        // Four notches of the wheel end at a scale of 1.2, compared with a tolerance because it is
        // a float.
        Assert.Equal(1.2f, stored.Scale, 0.001f);
        // The exact place depends on where the drag took hold of the figure, so a bound is checked
        // and the message gives the actual value.
        Assert.True(stored.PosX < -100, $"The card stands at {stored.PosX}, not where it was dragged.");

        player.Relaunch();
        await player.LogIn();
        await player.Tap("PlayerBadge");
        await player.WaitFor("Stage/FigureHigh");
        // Position, scale and picture are read from the view itself in the running game. They are
        // compared exactly, so the stored numbers must be applied without rounding.
        var shown = await player.Inside(() =>
        {
            var figure = Engine.Scenes.FindComponent<View.Profile.ProfileView>()!.highRarityCharacterImage;
            return (figure.Owner.Position.X, figure.Owner.Position.Y, figure.Owner.Scale.X, figure.Picture?.Name);
        });
        Assert.Equal((stored.PosX, stored.PosY, stored.Scale, "fg_barley201b_skin1"), shown);
        // The stage has two figures, Figure and FigureHigh, and this card uses the second; both at
        // once would show two characters.
        Assert.False(await player.Sees("Stage/Figure"));
    }

    [Journey]
    public async Task SkinsComeRoundAgainAndAReopenedChoiceStepsOnFromTheFaceShown()
    {
        await using var player = await AtOwnProfile();
        await player.Tap("ChangeCharacter", "ChangeCard", "Card117202");
        await player.WaitFor("ChangeCard/Barley");
        // Two steps through the skins lead from 0 to 1 and back to 0, and two steps through the
        // faces lead from 0 to 2.
        await player.Tap("NextSkin", "NextSkin", "NextFace", "NextFace", "ConfirmCharacter");
        // The reopened editor must start from face 2, so one more step gives the 3 that is
        // checked. Starting over from 0 would store 1.
        await player.Tap("ChangeCharacter", "NextFace", "ConfirmCharacter", "Back");
        await player.WaitUntilGone("ProfilePanel");

        var stored = player.Stored.Profile!;
        Assert.Equal((117202, 0, 3), (stored.CardId, stored.SkinId, stored.FaceId));
    }

    [Journey]
    public async Task ACancelledCharacterPutsTheProfilesBackAndSendsNothing()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Tap("PlayerBadge");
        // This waits for Figure rather than for the rows, because the character of the saved
        // profile must be on the stage before it is replaced. Card117202 then swaps it for
        // FigureHigh, which makes the return visible.
        await player.WaitFor("Stage/Figure");
        await player.Tap("ChangeCharacter", "ChangeCard", "Card117202");
        await player.WaitFor("Stage/FigureHigh");
        await player.Tap("MoveCharacter");
        await player.Wheel("MoveArea/FigureHigh", -4);
        // The zoom made in the move area has to be dropped along with the card, although the move
        // area was left before the cancel.
        await player.Tap("MoveAreaBack", "CancelCharacter");

        await player.WaitFor("Stage/Figure");
        Assert.False(await player.Sees("Stage/FigureHigh"));
        await player.Tap("Back");
        await player.WaitUntilGone("ProfilePanel");
        Assert.Empty(player.RequestsTo(Set));
    }

    [Journey]
    public async Task ARefusedSaveOffersToTryAgainOrToLeaveWithoutSaving()
    {
        const string Refusal = "The panel is stuck.";
        await using var player = await AtOwnProfile(Refusal);
        await player.Tap("ChangeFormat", "Side2", "ConfirmFormat");
        // The fake answers one request, so the retry below reaches the server. With two dollar
        // signs in front, only doubled braces insert a value, and the single braces of the JSON
        // stay as text.
        await player.Fake(Set, $$"""{"result": false, "errorMessage": "{{Refusal}}"}""");
        await player.Tap("Back");
        await player.WaitFor(Refusal);
        // A refused save must keep the panel open, or the edit would be lost before the player can
        // choose.
        Assert.True(await player.Sees("ProfilePanel"));
        await player.Tap("Retry");
        await player.WaitUntilGone("ProfilePanel");
        // Two requests, the refused one and the retry, and Side 2 stored by the second.
        Assert.Equal((2, 2), (player.RequestsTo(Set).Count, player.Stored.Profile!.Side));

        await player.Tap("PlayerBadge");
        await player.WaitFor("Row4/Value");
        await player.Tap("ChangeFormat", "Side1", "ConfirmFormat");
        // The first fake is used up, so the second refusal has to be set up anew before the panel
        // closes.
        await player.Fake(Set, $$"""{"result": false, "errorMessage": "{{Refusal}}"}""");
        await player.Tap("Back", "Close without saving");
        await player.WaitUntilGone("ProfilePanel");
        // The refused save makes the third request. Leaving without saving sends no fourth, and
        // Side stays 2 although Side1 had been chosen.
        Assert.Equal((3, 2), (player.RequestsTo(Set).Count, player.Stored.Profile!.Side));
    }

    [Journey]
    public async Task ATagChosenOnACommunityRowIsKept()
    {
        await using var player = await AtOwnProfile();
        // The first row is turned into type 1 before its edit button is used, and the tag is then
        // picked in the popup that the button opens.
        await player.Tap("ChangeFormat", "Slot1", "Type1", "ConfirmFormat", "Row1/EditRow", "Tag103", "ConfirmTag");
        // Read after the confirmed choice, so that the cancelled Tag102 can be shown to change
        // nothing.
        var shown = await player.Read("Row1/Value");
        await player.Tap("Row1/EditRow", "Tag102", "CancelTag");
        Assert.Equal(shown, await player.Read("Row1/Value"));
        // Row 2 keeps the type it had, and that type offers no edit button.
        Assert.False(await player.Sees("Row2/EditRow"));
        await player.Tap("Back");
        await player.WaitUntilGone("ProfilePanel");

        // Type 1 with tag 103, in the first row, which is index 0.
        Assert.Equal(new Server.ProfileRow(1, 103), player.Stored.Profile!.Rows[0]);
    }

    [Journey]
    public async Task ATagChosenOutlivesAnAnswerWithoutRows()
    {
        await using var player = await AtOwnProfile();
        await player.Tap("ChangeFormat", "Slot1", "Type1", "ConfirmFormat", "Row1/EditRow", "Tag103", "ConfirmTag");
        // The answer succeeds but leaves the list out altogether. Confirming the format again asks
        // for the rows once more, and a missing list must not wipe the tag chosen before.
        await player.Fake("/profile/getProfileItems", """{"result": true}""");
        await player.Tap("ChangeFormat", "ConfirmFormat");
        await player.Tap("Back");
        await player.WaitUntilGone("ProfilePanel");

        Assert.Equal(new Server.ProfileRow(1, 103), player.Stored.Profile!.Rows[0]);
    }

    [Journey]
    public async Task AnAnswerWithNoRowsLeavesNoRowToEditAndNothingWrongIsSaved()
    {
        const string Refusal = "A profile has 4 rows.";
        await using var player = await AtOwnProfile(Refusal);
        // Copied before the edits, to be compared row by row at the end.
        var rows = player.Stored.Profile!.Rows.ToList();
        await player.Tap("ChangeFormat", "Slot1", "Type1", "ConfirmFormat", "Row1/EditRow", "Tag103", "ConfirmTag");
        // Here the list is present but empty, unlike an answer that leaves it out, and the panel
        // is left with no rows at all.
        await player.Fake("/profile/getProfileItems", """{"result": true, "userProfileItemList": []}""");
        await player.Tap("ChangeFormat", "ConfirmFormat");

        // The button can still be tapped with no row behind it; the choice must close the popup
        // and not break the panel.
        await player.Tap("Row1/EditRow", "Tag102", "ConfirmTag");
        await player.WaitUntilGone("TagPopup");
        await player.Tap("Back");
        // This refusal is not faked: the server itself turns down a profile without its four rows.
        // It is allowed beforehand through AtOwnProfile.
        await player.WaitFor(Refusal);
        await player.Tap("Close without saving");
        await player.WaitUntilGone("ProfilePanel");
        Assert.Equal(rows, player.Stored.Profile!.Rows);
    }

    [Journey]
    public async Task AFavouriteChosenInItsSlotIsKeptAndTheEmptyEntryEmptiesIt()
    {
        const int Sorrel = 117801;
        await using var player = await AtOwnProfile();
        await player.Tap("Favorite2/Select", $"Card{Sorrel}");
        await player.WaitFor("Favorite2/Level");
        Assert.Equal($"Lv.{player.Stored.Cards[Sorrel].Lv}", await player.Read("Favorite2/Level"));
        // The same card goes into slot 3 and is then replaced by Card0, the empty entry. Slot 2
        // must keep it all the while.
        await player.Tap("Favorite3/Select", $"Card{Sorrel}", "Favorite3/Select", "Card0");
        await player.Tap("Back");
        await player.WaitUntilGone("ProfilePanel");

        var favorites = player.Stored.Profile!.Favorites;
        // Single also fails on a missing or doubled entry, so slot 2 must hold exactly one.
        Assert.Equal(Sorrel, favorites.Single(entry => (entry.FrameType, entry.SlotId) == (1, 2)).CardId);
        // An emptied slot keeps its entry with card 0; it is not taken out of the list.
        Assert.Equal(0, favorites.Single(entry => (entry.FrameType, entry.SlotId) == (1, 3)).CardId);
    }

    [Journey]
    public async Task AFavouritesPickerOpenedDuringTheTutorialIsLeftWithBackAndChangesNothing()
    {
        await using var player = await Player.LogIn(Accounts.Tutorial(2));
        await player.Tap("TutorialOK", "PlayerBadge");
        await player.WaitFor("Row4/Value");
        // During the tutorial a message lies over the picker and has to be confirmed before the
        // picker can be left.
        await player.Tap("Favorite1/Select", "TutorialOK");
        await player.WaitUntilGone("TutorialOK");
        // The first visit is left with the player's back action and the second with the button in
        // the title bar, so both ways out are covered. The message comes up again on the second
        // visit.
        await player.Back();
        await player.WaitUntilGone("CardSelect");
        await player.Tap("Favorite1/Select", "TutorialOK", "CardSelect/TitleBar/Back");
        await player.WaitUntilGone("CardSelect");

        await player.Tap("Back");
        await player.WaitUntilGone("ProfilePanel");
        Assert.Empty(player.RequestsTo(Set));
    }

    [Journey]
    public async Task ARefusedPageIsSaidOnceAndLeft()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        await player.Fake("/profile/get", """{"result": false, "errorMessage": "The page is closed."}""");
        // Allowed before the tap, because the refusal appears as soon as the page is asked for.
        player.Allow("The page is closed.");
        await player.Tap("PlayerBadge");
        await player.WaitFor("The page is closed.");
        await player.Tap("Popup/Close");

        await player.WaitUntilGone("ProfilePanel");
        // One request means that the refused page was not asked for again behind the message.
        Assert.Single(player.RequestsTo("/profile/get"));
    }

    /// <summary>
    /// Runs inside the game through player.Inside. Both heights come back as one pair, so a single
    /// comparison catches either of them being out of place.
    /// </summary>
    static (float, float) PanelAndBack() =>
        (Engine.Scenes.FindObject("ProfilePanel")!.ScreenCenter.Y, Engine.Scenes.FindObject("Back")!.ScreenCenter.Y);

    /// <summary>The veteran at their own profile, with a refusal that the journey brings about allowed.</summary>
    static async Task<Player> AtOwnProfile(string? refusal = null)
    {
        var player = await Player.LogIn(Accounts.Veteran);
        // The refusal has to be allowed before the panel opens, while none can have appeared yet.
        if (refusal is not null)
            player.Allow(refusal);
        await player.Tap("PlayerBadge");
        // A profile has four rows, so a value in the last one shows that the page has arrived and
        // not just the empty panel.
        await player.WaitFor("Row4/Value");
        return player;
    }
}
