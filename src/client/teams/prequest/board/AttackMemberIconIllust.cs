/*
 * Shows the portrait in its team-edit view and lowers small heights further: 70 becomes 58, while
 * 80 stays 80.
 */
using Corvane.MasterData;

namespace Corvane.Team.AttackTeamBoard;

public sealed class AttackMemberIconIllust : MemberIconIllust
{
    const float LowFigure = 80;
    const float LowFigureDrop = 12;

    protected override CharacterImageViewKind ViewKind => CharacterImageViewKind.TeamEdit;

    protected override float Height(float centerY)
    {
        var height = base.Height(centerY);
        return height < LowFigure ? height - LowFigureDrop : height;
    }
}
