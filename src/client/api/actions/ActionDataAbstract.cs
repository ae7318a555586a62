namespace Corvane.Model.ActionData;

public abstract record ActionDataAbstract
{
    /// <summary>Applies the change to the player's state.</summary>
    public abstract void ReceivedAction();
}
