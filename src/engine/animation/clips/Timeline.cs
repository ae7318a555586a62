namespace Corvane.Engine.Animation;

/// <summary>
/// A staged sequence that can be paused and moved to any time. What it shows depends on the time alone; the events of
/// its motion are raised only when playing passes them, never by a jump.
/// </summary>
public sealed class Timeline(MotionClip motion, params TimelineTrack[] tracks) : Component
{
    readonly Dictionary<string, SceneObject> references = [];
    SceneObject?[] motionTargets = [];

    [NotCopied]
    (ControlClip Clip, SceneObject Target, List<Particles> Systems)[] controls = [];

    double time;

    Timeline() : this(new MotionClip(""))
    {
    }

    public IReadOnlyList<TimelineTrack> Tracks => tracks;

    public double Duration { get; } =
        tracks.SelectMany(track => track.Clips).Select(clip => clip.End).Append(motion.Length).Max();

    /// <summary>False while paused, and again once the end is reached.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>In seconds. Setting it while stopped only moves the point where playing will start.</summary>
    public double Position
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0, Duration);
            Pose();
        }
    }

    public SceneObject? BindingOf(TimelineTrack track) => MotionClip.Resolve(Owner, track.Path);

    public void SetReference(string name, SceneObject target) => references[name] = target;

    /// <summary>Plays on from <see cref="Position"/>.</summary>
    public void Play()
    {
        motionTargets = motion.Bind(Owner);
        controls =
        [
            .. from track in tracks
               from clip in track.Clips.OfType<ControlClip>()
               let target = references.GetValueOrDefault(clip.Reference ?? "") ?? BindingOf(track)
               where target is not null
               select (clip, target, target.GetAllInChildren<Particles>(includeInactive: true)),
        ];
        IsPlaying = true;
        Pose();
    }

    public void Pause() => IsPlaying = false;

    public void Resume() => Play();

    /// <summary>Lets go of its objects as they stand, and goes back to the start.</summary>
    public void Stop() => (IsPlaying, time, motionTargets, controls) = (false, 0, [], []);

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        var from = time;
        Position += Time.Delta;
        IsPlaying = time < Duration;
        motion.RaiseEvents(Owner, (float)from, IsPlaying ? (float)time : float.PositiveInfinity);
    }

    void Pose()
    {
        motion.Pose(motionTargets, (float)time);
        foreach (var (clip, target, systems) in controls)
        {
            target.SetActive(time >= clip.Start && time < clip.End);
            foreach (var particles in systems)
                particles.Hold((float)(time - clip.Start));
        }
    }
}
