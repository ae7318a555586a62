namespace Corvane.Presenter.Ring.Create;

/// <summary>What the presenters of the forge share: the stage on display, the choice of materials, readiness.</summary>
public sealed class CreateRingScreenState : IDisposable
{
    /// <summary>The stage on display and to be made, 1 to 3; 0 until the server has told which.</summary>
    public ReactiveProperty<int> TargetStage { get; } = new(0);

    public ReactiveProperty<int> SelectedTotalPoint { get; } = new(0);

    /// <summary>Item id to count, for the target stage; a count is never below 1.</summary>
    public Dictionary<int, int> SelectedOptionalItems { get; } = [];

    /// <summary>The target stage is fully on display and no forging runs.</summary>
    public ReactiveProperty<bool> IsReady { get; } = new(false);

    public bool RequiredItemsReady { get; private set; }

    public bool OptionalItemsReady { get; private set; }

    /// <summary>Empties the state for a stage; the stage on display is told again, so that it is built anew.</summary>
    public void PrepareStage(int stage)
    {
        IsReady.Value = false;
        RequiredItemsReady = false;
        OptionalItemsReady = false;
        SelectedOptionalItems.Clear();
        SelectedTotalPoint.Value = 0;
        if (TargetStage.Value == stage)
            TargetStage.ForceNotify();
        else
            TargetStage.Value = stage;
    }

    public void CompleteRequiredItems() => RequiredItemsReady = true;

    public void CompleteOptionalItems() => OptionalItemsReady = true;

    public void Dispose()
    {
        TargetStage.Dispose();
        SelectedTotalPoint.Dispose();
        IsReady.Dispose();
    }
}
