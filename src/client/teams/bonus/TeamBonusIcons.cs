/*
 * Fills the button with one SwapImages per team effect of a quest, each holding that effect's
 * weapon icons in the earned or unearned version. Show clears its earlier places first, so it can
 * be called again when the team changes.
 */
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Team;

/// <summary>The weapons on the team-bonus button: one place for each bonus, whose weapons take turns in it.</summary>
public sealed class TeamBonusIcons : Component
{
    const float IconSize = 38;

    public void Show(Master_Quest quest, User_Team team, SupportCard? supportCard)
    {
        Owner.DestroyChildren();
        foreach (var effect in Master_TeamEffect.GetByGroupId(quest.TeamEffectId))
            Owner.Holding(Place(TeamBonusManager.GetIconFileNames(effect, effect.CheckEnable(team, supportCard))));
    }

    static SceneObject Place(IEnumerable<string> files)
    {
        var swapper = new SwapImages().On("Bonus").Sized(IconSize);
        foreach (var (turn, file) in files.Index())
        {
            // Only the first icon starts opaque; the others lie over it at alpha 0.
            var icon = Kit.Downloaded(file).Stretch()
                .Tinted(TeamBonusRow.COLOR_ICON_ENABLE.WithAlpha(turn == 0 ? 1 : 0));
            swapper.Holding(icon).Add(icon);
        }

        return swapper.Owner;
    }
}
