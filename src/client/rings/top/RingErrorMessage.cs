using Corvane.ApplicationLayer.Ring;

namespace Corvane.Presenter.Ring;

/// <summary>What the ring screens tell the player when a ring operation fails.</summary>
public static class RingErrorMessage
{
    /// <summary>One line when a rule refused the operation; otherwise the two lines of a failed connection.</summary>
    public static string FromException(Exception? exception)
    {
        Log.Warning($"{exception}");
        return exception is RingOperationRejectedException
            ? LocalizeManager.GetLocalizeGameText(GameTextNumber.ERROR_CLOSE_RETRY)
            : GetCommunicationErrorMessage();
    }

    public static string GetCommunicationErrorMessage() =>
        LocalizeManager.GetLocalizeGameText(GameTextNumber.COMMUNICATION_FAILED) + "\n"
        + LocalizeManager.GetLocalizeGameText(GameTextNumber.CHECK_NETWORK_AND_TRY_AGAIN) + "\n";
}
