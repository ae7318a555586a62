namespace Corvane.Engine.Net;

/// <summary>Receives the body of a successful <see cref="Transfer"/>, on the main thread.</summary>
public interface IDownloadHandler
{
    /// <summary>Not called when the server announces no length.</summary>
    void ReceiveContentLength(int length);

    /// <summary>False refuses the data and fails the transfer.</summary>
    bool ReceiveData(byte[] data, int length);

    void CompleteContent();
}
