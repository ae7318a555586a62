/*
 * Checks the two guild fields of /user/status, guildExp and hasGuild. One test plays a quest to
 * both outcomes and compares the experience; the other writes the tutorial progress and a quest's
 * state into the account and reads whether the guild is open.
 */
namespace Corvane.Server.Tests;

public class GuildStatusTests : ServerTest
{
    [Fact]
    public void AWonQuestGivesTenGuildExperienceForEachOfItsAp()
    {
        var player = Account(Accounts.Veteran);
        var before = player.Do("/user/status").Int("guildExp");
        var lost = player.Start(20001);
        player.Do("/battle/giveup", new { quest_id = 20001, info = player.Totals($"{lost["token"]}") });
        // Giving up adds nothing, so the baseline still holds for the win that follows.
        Assert.Equal(before, player.Do("/user/status").Int("guildExp"));
        player.Clear(player.Start(20001));

        Assert.Equal(before + 10 * Catalog.Quests[20001].Ap, player.Do("/user/status").Int("guildExp"));
    }

    /// <summary>
    /// Both conditions are needed: progress 7 is too early even with the quest cleared, and
    /// progress 8 is enough only with it.
    /// </summary>
    [Theory]
    [InlineData(7, true, false)]
    [InlineData(8, false, false)]
    [InlineData(8, true, true)]
    [InlineData(10, true, true)]
    public void TheGuildOpensOnceTheTutorialIsOverAndItsQuestCleared(int progress, bool cleared, bool open)
    {
        var player = Account(Accounts.Veteran);
        Accounts.Edit(Server, player.Key, state =>
        {
            state.Tutorial = progress;
            state.Quests[10104] = cleared ? 1 : 0;
        });

        Assert.Equal(open, player.Do("/user/status").Bool("hasGuild"));
    }
}
