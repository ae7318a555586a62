namespace Corvane;

/// <summary>
/// A part of a screen that needs some frames to get ready. The screen's loader waits for all of them.
/// </summary>
public interface IAsyncInitialize
{
    bool isInitializeDone { get; }

    /// <summary>From 0 to 1.</summary>
    float initializeProgress => isInitializeDone ? 1 : 0;

    /// <summary>For a part that does not begin by itself.</summary>
    void StartInitialize()
    {
    }
}
