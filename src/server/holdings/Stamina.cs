namespace Corvane.Server;

/// <summary>A counter as it was last written. Time adds to it only when it is read.</summary>
public readonly record struct Meter(int Value, DateTimeOffset NextPointAt);

enum StaminaType
{
    Ap = 1,
    Dp = 2,
}

/// <summary>A player's AP or DP at the moment of a call.</summary>
readonly struct Stamina(Call call, StaminaType type)
{
    public const int Ceiling = 9_999;

    const int DpHour = 4;

    public int Max => type == StaminaType.Ap ? call.Catalog.Ranks[call.Player.Rank].ApMax : call.Catalog.Config.MaxDp;

    public int Value => Current.Value;

    TimeSpan Period => type == StaminaType.Ap ? TimeSpan.FromSeconds(480) : TimeSpan.FromDays(1);

    int SecondsToNextPoint => Value >= Max ? 0 : (int)Math.Ceiling((Current.NextPointAt - call.Now).TotalSeconds);

    Meter Current
    {
        get
        {
            var meter = type == StaminaType.Ap ? call.Player.Ap : call.Player.Dp;
            var points = call.Now < meter.NextPointAt ? 0 : 1 + (call.Now - meter.NextPointAt).Ticks / Period.Ticks;
            if (meter.Value + points < Max)
            {
                return new Meter(meter.Value + (int)points, meter.NextPointAt + Period * points);
            }

            // A full counter stands still: its wait begins with the spending.
            var next = type == StaminaType.Ap ? call.Now + Period : JapanTime.Next(DpHour, call.Now);
            return new Meter(Math.Max(meter.Value, Max), next);
        }
    }

    public object ToWire() => new { nowValue = Value, maxValue = Max, nextRepairSec = SecondsToNextPoint };

    public void Restore(long amount)
    {
        Refusal.Unless(Value + amount <= Ceiling, "You cannot hold that many points.");
        Change("getStamina", (int)amount);
    }

    /// <summary>Takes the amount, or all that there is.</summary>
    public void Drain(int amount) => Change("useStamina", -Math.Min(amount, Value));

    /// <summary>Stores the points that time has brought, as must be done before the maximum changes.</summary>
    public void Settle() => Store(Current);

    void Change(string action, int delta)
    {
        if (delta == 0)
        {
            return;
        }

        Store(Current with { Value = Value + delta });
        call.Announce(action, Told(Math.Abs(delta)));
    }

    /// <summary>The data of an action that gains or uses points: the amount, and the counter as it is now.</summary>
    public object Told(int num) =>
        new { staminaType = type, num, nowValue = Value, nextRepairTime = SecondsToNextPoint };

    void Store(Meter meter)
    {
        if (type == StaminaType.Ap)
        {
            call.Player.Ap = meter;
        }
        else
        {
            call.Player.Dp = meter;
        }
    }
}
