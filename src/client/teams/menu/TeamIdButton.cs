namespace Corvane.Team.TeamBoard;

/// <summary>On the toggle that stands for one of the numbered teams.</summary>
public sealed class TeamIdButton : Component
{
    public required int teamId { get; init; }

    public Action<int>? onClick { get; set; }

    /// <summary>Setting it raises nothing.</summary>
    public bool isOn
    {
        get => Toggle.IsOn;
        set
        {
            Toggle.SetWithoutNotify(value);
            Toggle.Interactable = value || !TeamTutorial.IsRunning;
        }
    }

    Toggle Toggle => Get<Toggle>()!;

    protected override void OnCreate() =>
        Toggle.Changed.Where(on => on).Subscribe(_ => onClick?.Invoke(teamId)).AddTo(this);
}
