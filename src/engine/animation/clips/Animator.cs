namespace Corvane.Engine.Animation;

/// <summary>
/// Plays one of its clips at a time; each clip is a state of the same name. Code changes state by name, by trigger, or
/// by setting a parameter that a rule watches. Disabling it forgets the state, but not the parameters.
/// </summary>
public sealed class Animator(params MotionClip[] clips) : Component
{
    readonly List<MotionClip> states = [.. clips];
    readonly List<(string Parameter, Func<int, bool> Test, string State)> rules = [];
    readonly Dictionary<string, int> parameters = [];
    readonly Queue<string> queued = [];
    SceneObject?[] targets = [];

    public Animator() : this([])
    {
    }

    /// <summary>The state entered whenever the animator is enabled, if no rule picks another.</summary>
    public string? DefaultState { get; set; }

    public float Speed { get; set; } = 1;

    public bool UsesRealTime { get; set; }

    public MotionClip? State { get; private set; }

    /// <summary>Seconds into the present state.</summary>
    public float StateTime { get; private set; }

    /// <summary>False once a state that neither loops nor leads on has reached its end.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>An animator that plays its one clip whenever it is enabled.</summary>
    public static Animator Playing(MotionClip clip) => new(clip) { DefaultState = clip.Name };

    public bool Has(string state) => Find(state) is not null;

    public bool IsPlayingState(string state) => IsPlaying && State?.Name == state;

    public bool HasTag(string tag) => State?.Tag == tag;

    public Animator Add(MotionClip clip)
    {
        states.RemoveAll(other => other.Name == clip.Name);
        states.Add(clip);
        return this;
    }

    /// <summary>Makes a trigger lead to a state. A trigger without a rule leads to the state of its own name.</summary>
    public Animator On(string trigger, string state) => When(trigger, _ => false, state);

    /// <summary>Enters the state whenever the parameter changes to that value.</summary>
    public Animator When(string parameter, bool value, string state) =>
        When(parameter, number => number != 0 == value, state);

    public Animator When(string parameter, Func<int, bool> test, string state)
    {
        rules.Add((parameter, test, state));
        return this;
    }

    /// <summary>Starts a state from its beginning and takes its first pose at once.</summary>
    public void Play(string state)
    {
        queued.Clear();
        Enter(state);
    }

    /// <summary>Plays the state once those that are playing and queued have ended.</summary>
    public void PlayQueued(string state)
    {
        if (IsPlaying)
            queued.Enqueue(state);
        else
            Enter(state);
    }

    public void Stop()
    {
        (State, IsPlaying) = (null, false);
        queued.Clear();
    }

    /// <summary>Moves the playing clip forward to a time, past any events on the way.</summary>
    public void SkipTo(float seconds) => StateTime = Math.Max(StateTime, seconds);

    public void SetTrigger(string trigger) => Play(rules.Find(rule => rule.Parameter == trigger).State ?? trigger);

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    public int GetInt(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetInt(string parameter, int value)
    {
        if (value == GetInt(parameter))
            return;

        parameters[parameter] = value;
        if (StateFor(parameter, value) is { } state && state != State?.Name)
            Play(state);
    }

    protected override void OnEnable()
    {
        var ruled = parameters.Where(set => set.Value != 0).Select(set => StateFor(set.Key, set.Value));
        var kept = IsPlaying ? State?.Name : null;
        if ((kept ?? ruled.FirstOrDefault(state => state is not null) ?? DefaultState) is { } first)
            Enter(first);
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying || State is not { } clip)
            return;

        var from = StateTime;
        var until = from + (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        var hasEnded = until >= clip.Length;
        var wraps = hasEnded && clip is { Loop: true, Length: > 0 };
        var reached = StateTime = wraps ? until % clip.Length : Math.Min(until, clip.Length);
        clip.Pose(targets, reached);
        clip.RaiseEvents(Owner, from, hasEnded ? float.PositiveInfinity : until);
        if (wraps)
            clip.RaiseEvents(Owner, 0, reached);
        else if (hasEnded && State == clip && StateTime == reached)
            Leave(clip);
    }

    MotionClip? Find(string state) => states.Find(clip => clip.Name == state);

    string? StateFor(string parameter, int value) =>
        rules.Find(rule => rule.Parameter == parameter && rule.Test(value)).State;

    void Enter(string state)
    {
        if (Find(state) is not { } clip)
        {
            Log.Error($"The animator of {Owner.Name} has no state \"{state}\".");
            return;
        }

        (State, StateTime, IsPlaying) = (clip, 0, true);
        targets = clip.Bind(Owner);
        clip.Pose(targets, 0);
    }

    void Leave(MotionClip clip)
    {
        IsPlaying = false;
        if ((queued.Count > 0 ? queued.Dequeue() : clip.Next) is { } next)
            Enter(next);
    }
}
