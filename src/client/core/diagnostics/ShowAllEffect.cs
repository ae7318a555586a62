/*
 * Steps through a fixed list of names and plays a game effect for each. Keys call Play, which
 * moves the index, clears away the last effect and starts Load, and Load waits for the resource
 * list before it fetches and attaches a copy. The index i, the playing object and the loading
 * routine are shared between them, so a new effect should be started through Play alone.
 */
namespace Corvane;

/// <summary>Plays effects one at a time: Z for the one before, X for the next, C for the same again.</summary>
public sealed class ShowAllEffect : Component
{
    /// <summary>
    /// These names set only the title and the number of steps; the resource that is played comes
    /// from Effect.
    /// </summary>
    public static readonly IReadOnlyList<string> EffectName =
    [
        "BlueBall", "DeadBall", "DeadExplode", "ElementalArrow", "ElementalArrow2", "ElementalBal", "ElementalBall2",
        "ElementalBall3", "ElementalBall4", "Explode", "Explode2", "Explode3", "Explode4", "Explode5", "Explode6",
        "Explode7", "Explode8", "Explode9", "Explode10", "Explode11", "FireBall", "FlameEmission", "Hole", "IceBall",
        "IceCloud", "Kunai", "Kunai2", "Kunai3", "Kunai4", "Kunai5", "LaserFire", "LaserFire2", "LightningArrow",
        "LightningBall", "LightningBall2", "LightningRotateBall", "MagicCircleExplode", "MagicCircleRelease",
        "MagicCube", "PosionExplode", "Portal", "Portal2", "RainBowExplode", "RainBowExplode2", "RuneOfMagicCircle",
        "StarCore", "StormCloud", "Strom", "SummonMagicCircle", "SummonMagicCircle2", "SummonMagicCircle3", "Swamp",
    ];

    SceneObject? playing;
    Routine? loading;
    int i;

    public Label Text1 { get; set; } = null!;

    public Label resourceText { get; set; } = null!;

    /// <summary>
    /// The game's effects, which are dealt out to the names in order, and round again if they are fewer.
    /// </summary>
    static List<string> Effect =>
        [.. ResourceManager.Instance.GetAssetBundleFileNameList()
            .Where(name => name.StartsWith("effect/", StringComparison.Ordinal))];

    protected override void OnStart() => Play(step: 0);

    /// <summary>
    /// At most one key counts in a frame, with Z before X and X before C.
    /// </summary>
    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Z))
            Play(step: -1);
        else if (Input.WentDown(Key.X))
            Play(step: 1);
        else if (Input.WentDown(Key.C))
            Play(step: 0);
    }

    void Play(int step)
    {
        // Adding the count keeps the sum from going negative, as % in C# keeps the sign: with five
        // names, going back from 0 gives (0 - 1 + 5) % 5 = 4.
        i = (i + step + EffectName.Count) % EffectName.Count;
        Text1.Text = $"{i + 1}:{EffectName[i]}";
        playing?.Destroy();
        // Without this stop, quick key presses could let an earlier load attach its effect after a
        // later one was chosen.
        if (loading is not null)
            StopRoutine(loading);
        loading = StartRoutine(Load());
    }

    IEnumerator Load()
    {
        // Waiting for a non-empty list also keeps the remainder below from dividing by zero.
        yield return Wait.Until(() => Effect.Count > 0);
        // With three effects, index 4 plays number 1. Effect filters the whole file list again on
        // each read.
        var name = resourceText.Text = Effect[i % Effect.Count];
        // The copy is kept in playing, so the next step destroys that and not the object the
        // loader handed over.
        yield return ResourceManager.LoadEffect(name, effect => Owner.Holding(playing = effect?.Clone()));
    }
}
