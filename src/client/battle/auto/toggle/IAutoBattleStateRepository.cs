namespace Corvane.ApplicationLayer.Battle.Auto.Ports;

/// <summary>The one auto-battle switch, which outlives battles and launches.</summary>
public interface IAutoBattleStateRepository
{
    bool IsEnabled { get; }

    Observable<bool> OnChanged { get; }

    void SetEnabled(bool enabled);
}
