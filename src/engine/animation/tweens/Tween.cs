using System.Collections;
using System.Runtime.CompilerServices;

namespace Corvane.Engine.Animation;

/// <summary>
/// A change over time that runs by itself from the moment it is made. A routine can yield it and async code can await
/// it; both go on when it completes or is killed.
/// </summary>
public abstract class Tween : IEnumerator
{
    public const int Forever = -1;

    static readonly List<Tween> Running = [];

    float elapsed;
    float delay;
    int loops = 1;
    int cycle;
    bool isYoyo;
    bool usesRealTime;
    bool isInSequence;
    Action? completed;
    Component? linkedComponent;
    SceneObject? linkedObject;
    TaskCompletionSource? ended;

    static Tween()
    {
        Game.Animating += StepAll;
        Game.Stopped += Running.Clear;
    }

    private protected Tween() => Running.Add(this);

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Seconds from the start to the end, with the delay and every loop.</summary>
    public float TotalSeconds => loops == Forever ? float.PositiveInfinity : delay + Seconds * loops;

    object? IEnumerator.Current => null;

    private protected abstract float Seconds { get; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    bool IsOrphaned => linkedObject is { IsAlive: false } || linkedComponent is { IsAlive: false };

    public static Tween To(Action<float> set, float from, float to, float seconds) =>
        To(() => from, set, to, seconds, float.Lerp);

    /// <summary>Starts from whatever <paramref name="get"/> answers once the delay is over.</summary>
    public static Tween To<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new ValueTween<T>(get, set, to, seconds, blend);

    public static Sequence Sequence() => new();

    /// <summary>Out-quad unless this says otherwise.</summary>
    public Tween Eased(Ease ease) => With(() => Ease = ease);

    public Tween Delayed(float seconds) => With(() => delay = seconds);

    /// <param name="yoyo">Every other loop runs backwards. Not for sequences.</param>
    public Tween Looped(int times = Forever, bool yoyo = false) => With(() => (loops, isYoyo) = (times, yoyo));

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime() => With(() => usesRealTime = true);

    public Tween OnComplete(Action action) => With(() => completed += action);

    /// <summary>Dies with the object, and is among those that <see cref="Tweens.KillTweens"/> kills.</summary>
    public Tween Link(SceneObject target) => With(() => linkedObject = target);

    public Tween Link(Component target) => With(() => (linkedComponent, linkedObject) = (target, target.Owner));

    /// <summary>Stops where it stands or, with <paramref name="complete"/>, at its end values.</summary>
    public void Kill(bool complete = false)
    {
        if (IsActive && complete && loops != Forever && !IsOrphaned)
            Seek(float.PositiveInfinity);

        End();
    }

    public TaskAwaiter GetAwaiter() =>
        (IsActive ? (ended ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task : Task.CompletedTask)
        .GetAwaiter();

    /// <summary>Waits like <c>await</c>; a cancellation completes the tween at once and cancels the wait.</summary>
    public async Task WaitAsync(CancellationToken token)
    {
        using (token.Register(() => Kill(complete: true)))
            await this;

        token.ThrowIfCancellationRequested();
    }

    bool IEnumerator.MoveNext() => IsActive;

    void IEnumerator.Reset() => throw new NotSupportedException();

    internal static void KillLinkedTo(SceneObject target, bool complete)
    {
        foreach (var tween in Running.FindAll(tween => tween.linkedObject == target && !tween.isInSequence))
            tween.Kill(complete);
    }

    /// <summary>
    /// From now on only the sequence moves this tween. A sequence with no link takes its first step's.
    /// </summary>
    internal void JoinSequence(Tween sequence)
    {
        isInSequence = true;
        sequence.linkedObject ??= linkedObject;
    }

    internal void Seek(float seconds)
    {
        if (IsOrphaned)
            End();

        if (!IsActive || seconds < delay)
            return;

        var isOver = seconds >= TotalSeconds || Seconds <= 0;
        var reached = isOver ? Math.Max(0, loops - 1) : (int)((seconds - delay) / Seconds);
        if (reached != cycle)
        {
            cycle = reached;
            StartNextLoop();
        }

        var time = isOver ? Seconds : seconds - delay - cycle * Seconds;
        Apply(isYoyo && cycle % 2 == 1 ? Seconds - time : time);
        if (isOver && IsActive)
        {
            End();
            completed?.Invoke();
        }
    }

    internal virtual void Rewind() => (IsActive, cycle, ended) = (true, 0, null);

    private protected abstract void Apply(float time);

    private protected virtual void StartNextLoop()
    {
    }

    static void StepAll()
    {
        // Tweens that are made meanwhile start on the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsActive: true, isInSequence: false } tween)
                tween.Step();
        }

        Running.RemoveAll(static tween => !tween.IsActive || tween.isInSequence);
    }

    Tween With(Action setting)
    {
        setting();
        return this;
    }

    void Step()
    {
        try
        {
            Seek(elapsed += usesRealTime ? Time.RealDelta : Time.Delta);
        }
        catch (Exception failure)
        {
            End();
            Log.Exception(failure);
        }
    }

    void End()
    {
        IsActive = false;
        ended?.TrySetResult();
    }
}
