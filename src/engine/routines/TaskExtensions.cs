namespace Corvane.Engine;

public static class TaskExtensions
{
    /// <summary>
    /// Lets a task run on its own. A failure goes to the handler, or is reported; a cancellation is neither.
    /// </summary>
    public static async void Forget(this Task task, Action<Exception>? onFailure = null)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            if (exception is OperationCanceledException || onFailure is null)
                Log.Exception(exception);
            else
                onFailure(exception);
        }
    }
}
