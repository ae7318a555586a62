/*
 * Runs a window and the mask behind it as a pair, with the fade given the window's own transition
 * time so that the two keep pace.
 */
namespace Corvane.Data.Battle;

/// <summary>Opens and closes a <see cref="BattleItemWindow"/>, and dims the screen behind it.</summary>
public abstract class BattleItemWindowManager : Component
{
    const float MaskAlpha = 0.5f;

    public Graphic backgroundMask { get; set; } = null!;

    public BattleItemWindow window { get; set; } = null!;

    public void Init(bool enable) => backgroundMask.Alpha = enable ? MaskAlpha : 0;

    public void Open()
    {
        if (!Owner.ActiveSelf)
            Init(false);
        Owner.SetActive(true);
        FadeMask(MaskAlpha);
        window.Open();
    }

    public virtual void Close(bool force = false)
    {
        // The manager's object is switched off only in the window's callback, after the folding;
        // doing it at once would cut off both movements.
        window.Close(_ => Owner.SetActive(false));
        FadeMask(0);
    }

    void FadeMask(float alpha) => backgroundMask.FadeTo(alpha, BattleItemWindow.TRANSITION_USE_TIME).InRealTime();
}
