/*
 * Follows one ring skill from the moment it is chosen until it counts in battle and survives a
 * restart. The account is edited while the game is still at the title, so the login that follows
 * loads the bond without a relaunch. The same choice is then checked in the attack figure, the
 * request sent, the stored team, the battle unit and the list shown after a fresh launch.
 */
using Corvane.Battle;
using Corvane.Server;
using static Corvane.Journeys.TeamSteps;

namespace Corvane.Journeys;

public sealed class RingSkillJourneys
{
    /// <summary>ATK +150, the second of the ring skills.</summary>
    const int EarlyBird = 2;

    [Journey]
    public async Task ARingSkillOnTheReceiverRaisesItsAttackIsSavedAndFights()
    {
        var player = await Player.AtTitle(Accounts.Veteran);
        await using var _ = player;
        var team = player.Stored.Teams[0];
        var (receiver, giver) = (team.Slots[0].CardId, team.Slots[1].CardId);
        // FindIndex counts from 0 and positions from 1, so a first empty slot at index 3 gives
        // position 4 and the label "4th.", which the skill list must not show.
        var supportPosition = Array.FindIndex(team.Slots, slot => slot.CardId == 0) + 1;
        var (giverCharacter, receiverCharacter) = (CharacterOf(player, giver), CharacterOf(player, receiver));
        Accounts.Edit(player.Server, player.AuthKey!, stored =>
        {
            (stored.Quests[10172], stored.Quests[10173], stored.Tutorial) = (1, 1, 10);
            stored.RingBonds.Add(new RingBond(1, giverCharacter, giver, 0, receiverCharacter, receiver, 0, 1, 1,
                DateTimeOffset.UnixEpoch));
        });
        await player.LogIn();
        await player.OpenMap();
        await player.GetReady();
        var attack = await player.ReadNumber("Member1/Atk");

        await player.Tap("RingSkills");
        await player.WaitFor("RingSkillConfirmation");
        Assert.Equal("None", (await player.ReadAll("Members/SkillName"))[0]);
        Assert.DoesNotContain(SupportLabel(supportPosition), await player.ReadAll("Members/Position"));
        // The second member is the giver, who holds no ring here and so has no skill to change.
        Assert.False(await player.CanTap("Member#2/ChangeRingSkill"));
        await player.Tap("Member#1/ChangeRingSkill", "Candidate#3", "ChooseRingSkill");
        await player.WaitUntilGone("RingSkillSelection");
        await player.WaitFor("Ring Skill 2");
        await player.Tap("RingSkillConfirmation/Close");
        await player.WaitUntilGone("RingSkillConfirmation");
        await player.Wait(1);
        Assert.Equal(attack + 150, await player.ReadNumber("Member1/Atk"));

        var start = await player.SetOut();
        var sent = Assert.Single(player.RequestsTo(SetParty));
        // The list runs slot by slot: 2 for the receiver, then 0 for the giver.
        Assert.StartsWith($"{EarlyBird},0,", sent["ring_skills"]);
        Assert.Equal("1", start["party_number"]);
        Assert.Equal(EarlyBird, player.Stored.Teams[0].Slots[0].RingSkillId);
        Assert.Equal((EarlyBird, 1), await player.Inside(() => WornRing(receiver)));

        // From what "/party/list" tells a fresh launch.
        player.Relaunch();
        // Setting out left a battle open, so the relaunched game has to give it up before the team
        // can be looked at again.
        await player.Tap("TapToStart", "GiveUp", "Yes");
        await player.WaitFor("You gave up the interrupted battle.");
        await player.Tap("OK");
        await player.OpenMap();
        await player.GetReady();
        await player.Tap("RingSkills");
        await player.WaitFor("Ring Skill 2");
        Assert.Equal("Ring Skill 2", (await player.ReadAll("Members/SkillName"))[0]);
    }

    static int CharacterOf(Player player, int cardId) =>
        player.Server.Pipeline.Run(call => call.Catalog.Cards[cardId].CharacterId);

    static string SupportLabel(int position) => position switch { 2 => "2nd.", 3 => "3rd.", _ => $"{position}th." };

    static (int RingSkillId, int RingBattleSkills) WornRing(int cardId)
    {
        // First throws when no unit has this card, so this can be called only once the game has
        // built the team.
        var unit = CharacterManager.Instance.GetTeamCharacterList().First(unit => unit.GetCardId() == cardId);
        return (unit.GetRingSkillId(), unit.GetRingBattleSkillList().Count());
    }
}
