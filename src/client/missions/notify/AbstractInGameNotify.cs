namespace Corvane;

/// <summary>A toast. It shows the parts whose interfaces it implements.</summary>
public abstract class AbstractInGameNotify
{
    /// <summary>Gathers what the toast shows. One that is not ready afterwards is dropped.</summary>
    public abstract Task Ready();

    public abstract bool IsReady();
}

public interface INotifyTitle
{
    string? GetTitleText();
}

public interface INotifyMessage
{
    string? GetMessageText();
}

public interface INotifyIcon
{
    Picture? GetIconSprite();
}

public interface INotifyProgress
{
    int GetMaxValue();

    int GetNowValue();
}
