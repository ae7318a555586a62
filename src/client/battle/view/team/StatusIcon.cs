/*
 * Shows statuses and effect scripts as small pictures that appear once StatusIconManager has them.
 * Instantiate notes what the icon stands for and hands it to Place, which stores the path, makes
 * the icon transparent, puts it under the parent and tries SetIcon once. While there is no
 * picture, OnFrame asks again each frame. An icon is made from either a buff or a boost, and
 * BoostStatusIcon also exposes its effect.
 */
using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>The small picture of a status or an effect script, unseen until the picture has been loaded.</summary>
public class StatusIcon : Image
{
    Buff? buff;
    EffectBase? boost;
    string spriteFilePath = "";

    public int orderValue { get; set; }

    public bool IsBuff => buff is not null;

    public bool IsBoost => boost is not null;

    /// <summary>
    /// Null when the master data has no usable row for the status, so callers must allow for no
    /// icon.
    /// </summary>
    public static StatusIcon? Instantiate(SceneObject parent, Buff buff, int orderValue) =>
        Master_Status.Find(buff.statusId) is { isEmpty: false } status
            ? Place(new StatusIcon { buff = buff, orderValue = orderValue }, parent, $"status_{buff.statusId}",
                status.GetIconFilePath())
            : null;

    public static StatusIcon Instantiate(SceneObject parent, EffectBase boost, int orderValue) =>
        Place(new StatusIcon { orderValue = orderValue }, parent, boost);

    public bool IsEqual(Buff other) => buff?.statusId == other.statusId;

    /// <summary>
    /// Called on the argument because boost is null in an icon made from a buff.
    /// </summary>
    public bool IsEqual(EffectBase other) => other.Equals(boost);

    public bool SetIcon()
    {
        if (!StatusIconManager.Instance.StartLoad(spriteFilePath))
            return false;

        (Picture, Alpha) = (StatusIconManager.Instance.GetSprite(spriteFilePath), 1);
        return true;
    }

    public void Remove() => Owner.Destroy();

    protected static T Place<T>(T icon, SceneObject parent, EffectBase boost) where T : StatusIcon
    {
        icon.boost = boost;
        return Place(icon, parent, $"boost_{boost.property.keyName}", boost.GetIconFilePath());
    }

    protected override void OnFrame()
    {
        if (Picture is null)
            SetIcon();
    }

    static T Place<T>(T icon, SceneObject parent, string name, string picture) where T : StatusIcon
    {
        (icon.spriteFilePath, icon.Alpha) = (picture, 0);
        parent.Holding(icon.On(name));
        // A picture already in the cache shows at once instead of waiting for the next frame.
        icon.SetIcon();
        return icon;
    }
}

public sealed class BoostStatusIcon : StatusIcon
{
    public EffectBase? effectBase { get; private init; }

    public static BoostStatusIcon Instantiate(SceneObject parent, EffectBase effectBase) =>
        Place(new BoostStatusIcon { effectBase = effectBase }, parent, effectBase);

    public string? GetIconFilePath() => effectBase?.GetIconFilePath();

    public string? GetIconKey() => GetIconFilePath();
}
