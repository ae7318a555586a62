namespace Corvane;

/// <summary>A load that a <see cref="LoadChecker"/> waits for.</summary>
interface ILoadWatched
{
    bool Enabled { get; }

    bool IsPending { get; }
}
