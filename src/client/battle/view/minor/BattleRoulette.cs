/*
 * Turns a wheel through three states in a circle: Ready, Rolling, Stopping and back to Ready. One
 * routine, Roll, does all the turning and watches the state, which the button's handlers change.
 * The result is fixed when the stop begins, and the rest of the motion only leads there.
 */
namespace Corvane.Battle;

/// <summary>
/// The order matters: WidgetLayout builds the wheel's slots from these values in turn, leaving out
/// None.
/// </summary>
public enum BattleRouletteSlotID { NormalAttack, Critical, FilreMagic, IceMagic, ThunderMagic, Charge, None }

/// <param name="eulerAngle">The slot's width in degrees.</param>
public sealed record BattleRouletteSlot(BattleRouletteSlotID id, float eulerAngle);

/// <summary>A wheel that spins until it is stopped, and then settles on the middle of a slot one turn later.</summary>
public sealed class BattleRoulette : Component
{
    const float FullTurn = 360;

    State state;

    enum State { Ready, Rolling, Stopping }

    public required SceneObject bg { get; init; }

    public required Button button { get; init; }

    /// <summary>In wheel order, from angle 0.</summary>
    public required List<BattleRouletteSlot> slots { get; init; }

    public Image? buttonBg { get; init; }

    public Picture? startBackgroundSprite { get; init; }

    public Picture? stopBackgroundSprite { get; init; }

    /// <summary>Degrees a second.</summary>
    public float speed { get; set; } = FullTurn;

    /// <summary>
    /// Already holds the result while the wheel is still settling, and keeps it until the next
    /// stop.
    /// </summary>
    public BattleRouletteSlotID SlotID { get; private set; }

    public bool IsReady => state == State.Ready;

    public bool IsRolling => state == State.Rolling;

    public bool IsStopping => state == State.Stopping;

    public void Ready()
    {
        Owner.SetActive(true);
        button.Interactable = true;
        Enter(State.Ready, "START", startBackgroundSprite);
    }

    public void OnClikStart()
    {
        if (!IsReady)
            return;

        Enter(State.Rolling, "STOP", stopBackgroundSprite);
        StartRoutine(Roll());
    }

    public void OnDownStop()
    {
        // This answers the press, and the click that follows on release finds the wheel no longer
        // Ready, so it cannot start it again.
        if (IsRolling)
            (button.Interactable, state) = (false, State.Stopping);
    }

    /// <summary>Chooses the slot under an angle, and gives the angle of its middle.</summary>
    public float CheckSlot(float angle)
    {
        // With six slots of 60 degrees, angle 130 passes the ends 60 and 120 and falls in the
        // third slot, whose middle is 180 - 30 = 150. An angle of exactly 60 belongs to the
        // second.
        var end = 0f;
        foreach (var slot in slots)
        {
            end += slot.eulerAngle;
            if (end <= angle)
                continue;

            SlotID = slot.id;
            return end - slot.eulerAngle / 2;
        }

        return 0;
    }

    void Enter(State next, string caption, Picture? background)
    {
        state = next;
        button.CaptionLabel().Text = caption;
        buttonBg?.Picture = background;
    }

    IEnumerator Roll()
    {
        while (IsRolling)
        {
            bg.Rotation = (bg.Rotation + Time.Delta * speed) % FullTurn;
            yield return null;
        }

        // Stopping at 130 gives a target of 150 + 360 = 510, reached in 720 / 360 = 2 seconds at
        // the default speed.
        var (from, to, seconds) = (bg.Rotation, CheckSlot(bg.Rotation) + FullTurn, 2 * FullTurn / speed);
        for (var elapsed = 0f; IsStopping && elapsed < seconds;)
        {
            elapsed = Math.Min(elapsed + Time.Delta, seconds);
            // The quarter sine slows towards the end. As elapsed is capped at seconds, the last
            // step reaches exactly 1, and 510 % 360 leaves the wheel at 150.
            bg.Rotation = float.Lerp(from, to, float.SinPi(elapsed / seconds / 2)) % FullTurn;
            yield return null;
        }

        Ready();
    }
}
