namespace Corvane;

/// <summary>Lets a <see cref="LoadChecker"/> wait for something that the screen loads by itself.</summary>
public sealed class LoadNotify : Component, ILoadWatched
{
    bool loaded;

    bool ILoadWatched.IsPending => !loaded;

    public bool IsLoaded() => loaded;

    public void SetLoaded() => loaded = true;

    public void ClearLoaded() => loaded = false;
}
