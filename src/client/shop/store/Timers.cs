using System.Globalization;

namespace Corvane.Shops;

/// <summary>A countdown to a moment; the kinds below say what it counts down to.</summary>
public class Timer : Component
{
    public DateTimeOffset? targetDateTime { get; private set; }

    public void SetTargetDateTime(DateTimeOffset? target)
    {
        targetDateTime = target;
        OnSetTargetDateTime();
    }

    public virtual void OnSetTargetDateTime()
    {
    }
}

/// <summary>The kinds that write their countdown into a label about once a second.</summary>
public abstract class TextTimer : Timer
{
    public Label? targetText { get; set; }

    public float redrawWaitSec { get; set; }

    /// <summary>With one day or more left, whether the minutes and seconds are shown too.</summary>
    protected virtual bool ShowsMinutesOverADay => true;

    protected abstract int CountingText { get; }

    protected virtual string FallbackFormat => "{0}";

    /// <summary>Whether the target counts as reached at exactly zero.</summary>
    protected virtual bool EndsAtZero => false;

    public void SetTextAlpha(float alpha)
    {
        if (targetText is not null)
            targetText.Color = targetText.Color.WithAlpha(alpha);
    }

    public void UpdateTextLabel()
    {
        if (targetText is null)
            return;
        if (targetDateTime is not { } target)
        {
            Owner.SetActive(false);
            return;
        }

        var span = target - TimeLib.getNowDateTime();
        redrawWaitSec = span.Milliseconds * 0.001f;
        var closed = EndsAtZero ? span <= TimeSpan.Zero : span < TimeSpan.Zero;
        if (closed)
        {
            targetText.Text = LocalizeManager.GetText(ShopTexts.Ended);
            OnClosed();
            return;
        }

        var format = LocalizeManager.GetText(CountingText) is { Length: > 0 } text ? text : FallbackFormat;
        targetText.Text = string.Format(CultureInfo.InvariantCulture, format, TimeToFormat(span, ShowsMinutesOverADay));
    }

    protected virtual void OnClosed()
    {
    }

    public static string TimeToFormat(TimeSpan span, bool minutesOverADay = true)
    {
        string Part(int value, int unit) => $"{value}{LocalizeManager.GetText(unit)}";
        var (days, hours, minutes, seconds) = (span.Days, span.Hours, span.Minutes, span.Seconds);
        if (days >= 1)
            return minutesOverADay
                ? Part(days, ShopTexts.Days) + Part(hours, ShopTexts.Hours) + Part(minutes, ShopTexts.Minutes)
                    + Part(seconds, ShopTexts.Seconds)
                : Part(days, ShopTexts.Days) + Part(hours, ShopTexts.Hours);
        if (hours >= 1)
            return Part(hours, ShopTexts.Hours) + Part(minutes, ShopTexts.Minutes) + Part(seconds, ShopTexts.Seconds);
        if (minutes >= 1)
            return Part(minutes, ShopTexts.Minutes) + Part(seconds, ShopTexts.Seconds);
        return Part(seconds, ShopTexts.Seconds);
    }

    protected override void OnFrame()
    {
        redrawWaitSec -= Time.RealDelta;
        if (redrawWaitSec < 0)
            UpdateTextLabel();
    }
}

/// <summary>Counts down to a product's sale end, then runs its closing action once.</summary>
public sealed class RemainTimer : TextTimer
{
    Action? closedAction;

    protected override int CountingText => ShopTexts.SaleEndsIn;

    protected override bool EndsAtZero => true;

    public void SetClosedAction(Action? action) => closedAction = action;

    public TimeSpan? GetRestTime(DateTimeOffset now) => targetDateTime - now;

    public static bool IsClosed(TimeSpan span) => span <= TimeSpan.Zero;

    public override void OnSetTargetDateTime() => UpdateTextLabel();

    protected override void OnClosed()
    {
        var action = closedAction;
        closedAction = null;
        action?.Invoke();
    }
}

/// <summary>Counts down to a product's next restock; shown only when there is one.</summary>
public sealed class RestockTimer : TextTimer
{
    protected override int CountingText => ShopTexts.RestockIn;

    public override void OnSetTargetDateTime()
    {
        Owner.SetActive(targetDateTime is not null);
        UpdateTextLabel();
    }
}

/// <summary>Counts down to the shop's closing; shown only when the shop closes.</summary>
public sealed class ShopExpireTimer : TextTimer
{
    protected override int CountingText => ShopTexts.SaleEndsIn;

    protected override bool ShowsMinutesOverADay => false;

    protected override string FallbackFormat => "交換期限：あと{0}";

    public override void OnSetTargetDateTime()
    {
        Owner.SetActive(targetDateTime is not null);
        UpdateTextLabel();
    }
}
