/*
 * Plays through the quest list: its details, hint pages, locks, folders, weekday quests and the
 * window that recommends quests for an item. A journey starts at HomeMap.Reach, which takes an
 * edit of the stored account, opens a region by tapping, and then reads the rows or the requests
 * sent. QuestNames supplies the names from the top wherever order matters. The recommendation
 * journeys build their window inside the running game instead of tapping their way to it.
 */
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Recommend;

namespace Corvane.Journeys;

public class QuestListJourneys
{
    [Journey]
    public async Task ARowOpensItsDetailsAndTheHintPagesComeBeforeTheQuest()
    {
        // With 10172 counted as cleared, 10173 is in the list; it is the quest here that has hint
        // pages.
        await using var player = await HomeMap.Reach(stored => stored.Quests[10172] = 1);
        await player.Tap("Region3", "Quest10173/Name");
        await player.WaitFor("QuestDetail/Sleeping Rose");
        Assert.True(await player.Count("QuestDetail/Enemies/Face") > 0);

        // A second row replaces the details of the first. This quest has no hints, so neither the
        // caption nor the mark may be left over.
        await player.Tap("Quest20201/Name");
        await player.WaitFor("QuestDetail/Weeding the Chapel");
        Assert.False(await player.Sees("Hints/Caption"));
        Assert.False(await player.Sees("Quest20201/HintMark"));

        await player.Tap("Quest10173/Enter", "QuestHintWindow/Cancel");
        // Gives a request that should not go out the time to do so, since the empty list would
        // otherwise prove little.
        await player.Wait(1);
        Assert.Empty(player.RequestsTo("/quest/supportList"));

        await player.Tap("Quest10173/Enter", "QuestHintWindow/Done");
        await player.WaitFor("SupportSelect/Comrade");

        await player.Tap("SupportSelect/Back");
        // Coming back from the supports must show the quest whose details were open, not the one
        // that was entered.
        await player.WaitFor("QuestDetail/Weeding the Chapel");
        // The pattern asks for at least one icon, because TrueForAll is also true of an empty
        // list.
        Assert.True(await player.Inside(() => Scenes.FindComponents<QuestDetailIcon>() is [_, ..] icons
            && icons.TrueForAll(icon => icon.imgIcon.Picture is not null)));
    }

    [Journey]
    public async Task ALockedQuestSaysWhyAndCannotBeEntered()
    {
        await using var player = await HomeMap.Reach();
        await player.Tap("Region4");
        await player.WaitFor("Quest40101/*Limit-break Rowan*");

        Assert.False(await player.Sees("Quest40101/*AP cost*"));
        // The row gives the reason in place of the AP cost, and its button must be dead as well.
        Assert.False(await player.CanTap("Quest40101/Enter"));
    }

    [Journey]
    public async Task AFolderKeepsItsStateAndOrderAndTheListItsPlace()
    {
        await using var player = await HomeMap.Reach(stored =>
        {
            stored.Quests[10173] = 1;
            stored.Tutorial = CSDEF.TUTORIAL_CLEARED_CHAPTER9;
        });
        await player.Tap("Region4", "Folder1/FolderName");
        await player.WaitFor("Quest41001");
        // Scrolled so that there is a place to remember; the wait lets the list come to rest.
        await player.Wheel("Quest41001", 10);
        await player.Wait(1);
        var ascending = await player.QuestNames("Folder1");
        await player.Tap("Folder1/Sort");
        await player.Wait(1);
        // Measured after the sort, which is the last thing to touch the list before it is left.
        var place = await player.Inside(ScrollOffset);

        await player.Tap("QuestSelect/Back", "Region4");
        await player.Wait(1);
        Assert.Equal(ascending.Reverse(), await player.QuestNames("Folder1"));
        // Reversing a list of one or none changes nothing, and an offset of 0 is also where a
        // fresh list starts. These two checks keep the comparisons around them from passing for
        // nothing.
        Assert.Equal(2, ascending.Length);
        Assert.NotEqual(0, place);
        Assert.Equal(place, await player.Inside(ScrollOffset), 1f);

        static float ScrollOffset() => Scenes.FindObject("QuestScroll")!.Get<ScrollView>()!.Offset.Y;
    }

    [Journey]
    public async Task WeekdayQuestsChangeAtMidnightInJapan()
    {
        await using var player = await HomeMap.Reach();
        await player.Tap("Region24");
        Assert.Equal(["Pressing Water Oil", "Helping the Miller"], await player.QuestNames());

        // From noon on Wednesday.
        await player.Tap("QuestSelect/Back");
        // Noon plus 11:58 is 23:58, still Wednesday, so the water quest must still be there.
        player.PassTime(new TimeSpan(11, 58, 0));
        await player.Tap("Region24");
        Assert.Contains("Pressing Water Oil", await player.QuestNames());

        await player.Tap("QuestSelect/Back");
        // Two more minutes reach midnight and the earth quest takes over. The region is left and
        // opened again around each step so that its list is built anew.
        player.PassTime(TimeSpan.FromMinutes(2));
        await player.Tap("Region24");
        Assert.Equal(["Pressing Earth Oil", "Helping the Miller"], await player.QuestNames());
    }

    [Journey]
    public async Task TheQuestsThatYieldAnItemCanBeEnteredAndAreStillThereOnReturn()
    {
        const int Candy = 1702;
        await using var player = await HomeMap.Reach();
        await player.Inside(() =>
        {
            var window = RecommendQuestLayout.Build();
            // The window is hung under the current one, so it stands within the open screen and
            // can be tapped like any other.
            window.Owner.SetParent(WindowManager.Instance.CurrentWindow!.Owner);
            window.Open(Candy);
        });

        await player.Tap("Quest60001/Name");
        await player.WaitFor("QuestDetail/Rewards/Item");
        await player.Tap("Quest60001/Enter");
        await player.WaitFor("SupportSelect/Comrade");
        await player.Tap("SupportSelect/Back");
        // Leaving the supports must lead back to the recommended quests, not to the map's own
        // list.
        await player.WaitFor("RecommendQuest/Quest60001");
        await player.Back();
        await player.WaitUntilGone("RecommendQuest");
    }

    [Journey]
    public async Task AnItemThatNoQuestYieldsAsksForNoTapOnAQuest()
    {
        await using var player = await HomeMap.Reach();
        await player.Inside(() =>
        {
            var window = RecommendQuestLayout.Build();
            window.Owner.SetParent(WindowManager.Instance.CurrentWindow!.Owner);
            window.Open(CSDEF.ITEM_TICKET);
        });

        await player.WaitFor("RecommendQuest/No open quest yields it");
        // Checked after the message has appeared, when the window is known to have settled on its
        // empty form.
        Assert.False(await player.Sees("Tap a quest to see its enemies and rewards."));
    }
}
