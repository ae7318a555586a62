/*
 * Plays a sound at once through the BGM manager, but runs an effect as a routine that finds a
 * template, adds it to the active scene and destroys it after five real seconds.
 */
namespace Corvane;

/// <summary>Plays sounds and short effects for the events of a clip.</summary>
public sealed class AnimationSE : Component
{
    const float EffectSeconds = 5;

    public void PlaySE(string name) => BGMManager.Instance.PlaySE(name);

    public void PlayEffect(string name) => StartRoutine(EffectLoad(name));

    protected override void OnDisable() => StopAllRoutines();

    static IEnumerator EffectLoad(string name)
    {
        var effect = Templates.Build(name);
        // Loading is tried only when no template could be built, and what joins the scene is then
        // a clone.
        if (effect is null)
            yield return ResourceManager.LoadEffect(name, template => effect = template?.Clone());
        if (effect is null)
            yield break;

        using var autoDestroy = Disposable.Create(Scenes.Active.Add(effect.Layered(DrawOrder.Performance + 1)).Destroy);
        yield return Wait.RealSeconds(EffectSeconds);
    }
}
