/*
 * Tests team rules that work on plain values: where a dragged member ends up, which weapon
 * pictures a team bonus names, and when a cost or stat is coloured.
 */
using Corvane.Team;
using Corvane.Team.AttackTeamBoard;

namespace Corvane.Tests;

public class TeamRuleTests
{
    /// <summary>
    /// Letters are members, S the support, dots empty places. In "ABCSD." B goes to 6, then D and B
    /// close up around S at 4. "AB..S." gives "BA.S..", so the support does not move before 4. A
    /// drop is refused when it starts on an empty place, would change nothing, or would put the
    /// support first.
    /// </summary>
    [Theory]
    [InlineData("ABCS..", 2, 5, "ACBS..")]
    [InlineData("ABCS..", 4, 2, "ASCB..")]
    [InlineData("ABCSD.", 2, 6, "ACDSB.")]
    [InlineData("ABCSDE", 2, 5, "ADCSBE")]
    [InlineData("AB..S.", 1, 2, "BA.S..")]
    [InlineData("AB..SC", 1, 2, "BACS..")]
    [InlineData("ABCS..", 4, 5, null)]
    [InlineData("ABCS..", 3, 6, null)]
    [InlineData("ABCS..", 5, 2, null)]
    [InlineData("ABCS..", 2, 2, null)]
    [InlineData("ABCS..", 1, 4, null)]
    [InlineData("ABCS..", 4, 1, null)]
    public void ADroppedMemberChangesPlacesAndTheGapsClose(string team, int dragged, int dropped, string? expected)
    {
        var order = new TeamOrder([.. team.Select(member => member != '.')], team.IndexOf('S') + 1);

        // Move returns one-based origins with entry 0 unused, hence Skip(1) and origin - 1.
        Assert.Equal(expected, order.Allows(dragged, dropped)
            ? string.Concat(order.Move(dragged, dropped).Skip(1).Select(origin => team[origin - 1]))
            : null);
    }

    /// <summary>
    /// Blank entries are skipped, while unknown names, and the number "3", give a picture name with
    /// an empty weapon part.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("{}", "")]
    [InlineData("""{"weaponType": ["slash", "Long Slash", " ", "SNIPE"]}""", "slash_A longslash_A snipe_A")]
    [InlineData("""{"weaponType": ["spoon", "3", "all", "nothing"]}""", "_A _A _A nothing_A")]
    public void ATeamBonusNamesItsWeaponsInAnyCaseAndSpacing(string typeText, string pictures) =>
        Assert.Equal(
            pictures.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(picture => "ui_label_tb_" + picture),
            TeamEffectFactory.TypeFactory(typeText).Cast<WeaponType>()
                .Select(type => TeamBonusManager.GetWeaponFileName(type.Weapon, true)));

    /// <summary>
    /// Reaching the mark exactly is no breach: 30/30 stays plain and 50 of 50 stays white.
    /// </summary>
    [Fact]
    public void OnlyWhatPassesItsMarkIsColoured()
    {
        Assert.Equal("30/30", MemberBoard.CostText(30, 30));
        Assert.Equal("<color=#f00>31/30</color>", MemberBoard.CostText(31, 30));
        Assert.Equal("<color=#ffffff>50</color>", AttackMemberIconManager.StatText(50, 50));
        Assert.Equal("<color=#77ccff>49↓</color>", AttackMemberIconManager.StatText(49, 50));
    }
}
