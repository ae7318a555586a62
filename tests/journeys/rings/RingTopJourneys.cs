/*
 * Checks the entrance to the ring menu: whether it is locked, when the introduction story plays
 * and how the smith appears. Progress is set by editing the stored account, which the game loads
 * at its next login. The stored experience decides between the story with a walk-in and a plain
 * fade-in. Smith runs inside the game and gives the position and opacity that the journeys compare
 * at timed moments.
 */
using Corvane.Engine;
using Corvane.Presenter.Ring;
using Corvane.View.Ring;

namespace Corvane.Journeys;

public sealed class RingTopJourneys
{
    const string Experience = RingEnhanceTopPresenter.FirstTimeExperienceItemKey;

    [Journey]
    public async Task TheSmithIsIntroducedOnceAndWalksInThenFadesInAfterwards()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // Tutorial is left alone here, so login shows the notice about rings; once that is closed,
        // the stored value is 10. The journeys that write 10 themselves do not meet the notice.
        Accounts.Edit(player.Server, player.AuthKey!, stored =>
        {
            stored.Quests[10172] = 1;
            stored.Quests[10173] = 1;
        });
        player.Relaunch();
        await player.LogIn();
        await player.WaitFor("*Rings can now be made*");
        await player.Tap("CLOSE");
        await player.Wait(1);
        Assert.Equal(10, player.Stored.Tutorial);

        await player.Tap("TeamButton", "Rings");
        await player.WaitFor("*hammer rings in the chapel*");
        // The story is showing but not over, so its experience must not be stored yet; it is there
        // once the story has been skipped.
        Assert.DoesNotContain(Experience, player.Stored.Experiences);
        await player.Tap("Skip");
        await player.WaitUntilGone("AdvOverlay");
        await player.Wait(0.2);
        var (walking, _) = await player.Inside(Smith);
        await player.Wait(2);
        var (standing, shown) = await player.Inside(Smith);
        // Taken 0.2 s after the story, the first position must still be more than 100 to the right
        // of the one read 2 s later.
        Assert.True(walking > standing + 100, $"The smith stood at {walking}, then at {standing}.");
        // The last argument is the number of decimals compared, so an opacity of 0.996 passes as
        // 1.
        Assert.Equal(1, shown, 2);
        Assert.Contains(Experience, player.Stored.Experiences);
        foreach (var entry in (string[])["CreateRing", "PresentRing", "ReturnRing"])
            Assert.True(await player.CanTap(entry), entry);
        Assert.Equal("Forge a ring, and give it to someone dear.", await player.Read("UnlockNote"));

        await player.Tap("Back", "Rings");
        await player.Wait(0.2);
        // A walk-in would still be far to the right; a fade-in stands in place from the start.
        var (arriving, _) = await player.Inside(Smith);
        await player.Wait(1);
        Assert.Equal(standing, arriving, 1);
        Assert.Equal(1, (await player.Inside(Smith)).Alpha, 2);
        Assert.False(await player.Sees("AdvOverlay"));
    }

    [Journey]
    public async Task AStoryThatWillNotLoadClosesTheRingsAndIsOfferedAgain()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, stored =>
        {
            (stored.Quests[10172], stored.Quests[10173], stored.Tutorial) = (1, 1, 10);
        });
        player.Relaunch();
        await player.LogIn();
        await player.Tap("TeamButton");
        // Set once the team menu is open, so that only the ring screen loads slowly. The delays
        // add up to about 45 + 30 = 75 s, which the limit of 120 below leaves room for.
        await player.SetLatency(45);
        await player.Tap("Rings");
        // The background comes first, 45 s late; the story's files then outlast their 30 s.
        await player.WaitFor("*Check your connection*", 120);
        Assert.Equal(0, (await player.Inside(Smith)).Alpha);
        await player.Tap("OK");
        await player.WaitUntilGone("UnlockNote");

        await player.MendNetwork();
        await player.Tap("Rings");
        await player.WaitFor("*hammer rings in the chapel*");
        // The failed attempt stored no experience either, which is why the story is offered again.
        Assert.DoesNotContain(Experience, player.Stored.Experiences);
    }

    [Journey]
    public async Task BeforeTheStoryIsClearedTheMenuIsLockedAndNobodyStands()
    {
        await using var player = await Player.LogIn(Accounts.Veteran);
        // The account is used unedited: its main story is not cleared, which keeps the three
        // entries locked.
        await player.Tap("TeamButton", "Rings");
        await player.WaitFor("UnlockNote");
        await player.Wait(1);

        Assert.Equal("Opens once the main story is cleared.", await player.Read("UnlockNote"));
        Assert.False(await player.CanTap("CreateRing"));
        Assert.False(await player.CanTap("PresentRing"));
        Assert.False(await player.CanTap("ReturnRing"));
        Assert.Equal(0, (await player.Inside(Smith)).Alpha);
        Assert.False(await player.Sees("AdvOverlay"));
        Assert.DoesNotContain(Experience, player.Stored.Experiences);

        await player.Tap("RingHelp");
        await player.WaitFor("*Flint will forge rings for you*");
    }

    [Journey]
    public async Task TheSmithFadesInAgainOnComingBackFromEachScreen()
    {
        await using var player = await Player.AtTitle(Accounts.Veteran);
        Accounts.Edit(player.Server, player.AuthKey!, stored =>
        {
            (stored.Quests[10172], stored.Quests[10173], stored.Tutorial) = (1, 1, 10);
            stored.Experiences.Add(Experience);
        });
        await player.LogIn();
        await player.Tap("TeamButton", "Rings");
        await player.Wait(1);
        Assert.Equal(1, (await player.Inside(Smith)).Alpha, 2);

        foreach (var entry in (string[])["CreateRing", "PresentRing", "ReturnRing"])
        {
            await player.Tap(entry);
            // Makes sure that the menu has gone; otherwise the wait for UnlockNote below could
            // pass on the menu that was just left.
            await player.WaitUntilGone("UnlockNote");
            await player.Tap("Back");
            await player.WaitFor("UnlockNote");
            await player.Wait(1);
            Assert.True((await player.Inside(Smith)).Alpha > 0.99, $"The smith is gone after {entry}.");
        }
    }

    static (float X, float Alpha) Smith()
    {
        // A disabled image counts as opacity 0, so one number covers both hidden and transparent.
        // The ring menu must be loaded, as a missing component or image would throw here.
        var image = Scenes.FindComponent<RingEnhanceTopCharacter>()!.characterImage!;
        return (image.Owner.Position.X, image.Enabled ? image.Alpha : 0);
    }
}
