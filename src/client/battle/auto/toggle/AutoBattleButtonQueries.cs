/*
 * Tells the button's presenter whether to ignore a click and whether to show the button at all,
 * with one pair of answers for the battle scene and one for the team edit window.
 */
using Corvane.Battle;
using Corvane.Team;

namespace Corvane.Presenter.Battle.Auto;

public interface IAutoBattleButtonInputBlockQuery
{
    bool IsBlocked { get; }
}

public interface IAutoBattleButtonVisibilityQuery
{
    bool IsVisible { get; }
}

public sealed class BattleSceneAutoBattleButtonInputBlockQuery(BattleManager battleManager)
    : IAutoBattleButtonInputBlockQuery
{
    /// <summary>
    /// Only a drag blocks the switch; the other event states let clicks through.
    /// </summary>
    public bool IsBlocked => battleManager.CurrentEventState == BattleManager.EventStatus.OnDragCharacter;
}

public sealed class BattleSceneAutoBattleButtonVisibilityQuery : IAutoBattleButtonVisibilityQuery
{
    public bool IsVisible => true;
}

public sealed class AttackTeamEditWindowAutoBattleButtonInputBlockQuery : IAutoBattleButtonInputBlockQuery
{
    public bool IsBlocked => false;
}

public sealed class AttackTeamEditWindowAutoBattleButtonVisibilityQuery(AttackTeamEditManager attackTeamEditManager)
    : IAutoBattleButtonVisibilityQuery
{
    /// <summary>
    /// The presenter reads this once in Start, so onClickOK must be set by then for the button to
    /// show.
    /// </summary>
    public bool IsVisible => attackTeamEditManager.onClickOK is not null;
}
