namespace Corvane;

/// <summary>
/// The AP counter. The server owns the true value; between its answers every read adds the points that fell due. It
/// sends durations, not instants, so a device clock that is off does no harm.
/// </summary>
public class Stamina : IIcon, IPlayerResource<int>
{
    readonly int RECOVER_SEC;
    readonly string ICON_FILENAME;

    int nowValue;
    int maxValue;

    public Stamina() : this(CSDEF.SEC_RECOVER_AP, "/ui/icon/stamina")
    {
    }

    public Stamina(JsonTree json) : this() => updateFromJson(json);

    protected Stamina(int recoverSec, string iconFilename) => (RECOVER_SEC, ICON_FILENAME) = (recoverSec, iconFilename);

    protected DateTimeOffset nextRepairTime { get; set; } = Clock.UtcNow;

    protected bool IsFull => nowValue >= maxValue;

    public Stamina updateFromJson(JsonTree json)
    {
        maxValue = json["maxValue"].AsInt;
        SetInfo(json["nowValue"].AsInt, json["nextRepairSec"].AsInt);
        return this;
    }

    public void SetInfo(int value, int nextRepairSec)
    {
        nowValue = value;
        nextRepairTime = WholeSecond(Clock.UtcNow.AddSeconds(nextRepairSec));
    }

    public void SetStamina(int value) => nowValue = value;

    public void SetMaxStamina(int value) => maxValue = value;

    public int GetNowValue()
    {
        CalculateTimer();
        return nowValue;
    }

    public int GetResourceValue() => GetNowValue();

    public int GetMaxValue() => maxValue;

    public DateTimeOffset GetNextRepairTime() => nextRepairTime;

    public string GetIconFilename() => ICON_FILENAME;

    /// <summary>Seconds until the next point; 0 when full.</summary>
    public int GetNextRepairSec()
    {
        CalculateTimer();
        return IsFull ? 0 : (int)((nextRepairTime - Clock.UtcNow).TotalSeconds % RECOVER_SEC);
    }

    public bool UseValue(int amount)
    {
        if (GetNowValue() < amount)
            return false;

        ResetNextRepairTime();
        nowValue -= amount;
        CalculateTimer();
        return true;
    }

    /// <summary>Starts the refill before a spend from full. A spend never restarts a running interval.</summary>
    public virtual void ResetNextRepairTime()
    {
        if (IsFull)
            nextRepairTime = Clock.UtcNow.AddSeconds(RECOVER_SEC);
    }

    public IEnumerator LoadIconSprite(Action<Picture?> onLoad) => ResourceManager.Load(ICON_FILENAME, onLoad);

    static DateTimeOffset WholeSecond(DateTimeOffset time) => time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));

    void CalculateTimer()
    {
        var now = Clock.UtcNow;
        while (!IsFull && now > nextRepairTime)
        {
            nowValue++;
            nextRepairTime = IsFull ? WholeSecond(now) : nextRepairTime.AddSeconds(RECOVER_SEC);
        }
    }
}
