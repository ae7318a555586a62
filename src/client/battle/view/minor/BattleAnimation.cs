/*
 * Defines the steps through which BattleAnimationManager takes an animation: OnInQueue when it is
 * added, OnStartPlay at its turn, Update on each frame, and OnPlayEnd once IsPlaying is false. The
 * base does nothing and counts as ended at its first update.
 */
namespace Corvane.Battle;

public class BattleAnimation
{
    /// <summary>Whether it has to finish before others start.</summary>
    public virtual bool IsSync() => false;

    public virtual bool IsPlaying() => false;

    public virtual void OnInQueue() { }

    public virtual void OnStartPlay() { }

    public virtual void OnPlayEnd() { }

    public virtual void Update() { }
}

/// <summary>One copy of a particle effect. It has ended when the copy is gone.</summary>
public sealed class AnimationParticle(string filename, Vector2 pos, SceneObject parentTransform) : BattleAnimation
{
    SceneObject? particleTemplate;
    SceneObject? instantiatedObject;
    bool isOnPlay;
    bool isEndPlay;

    /// <summary>
    /// True while waiting and loading too, so the manager does not drop it before its copy has
    /// appeared.
    /// </summary>
    public override bool IsPlaying() => !isEndPlay;

    public override void OnInQueue() =>
        ResourceManager.Instance.StartRoutine(
            ResourceManager.LoadEffect(filename, template => particleTemplate = template));

    public override void OnStartPlay() => isOnPlay = true;

    public override void Update()
    {
        // Loading begins in the queue and may end before or after the start; the copy needs both.
        if (!isOnPlay || particleTemplate is null)
            return;

        instantiatedObject ??= particleTemplate.Clone(parentTransform).Set(copy => copy.WorldPosition = pos);
        isEndPlay = !instantiatedObject.IsAlive;
    }
}
