/*
 * Moves the base's next repair time from a full interval after the spend to the next 04:00 in
 * Japan.
 */
namespace Corvane;

/// <summary>The DP counter: one point a day, at 04:00 Japan time.</summary>
public sealed class DungeonStamina() : Stamina(CSDEF.SEC_RECOVER_DP, CONST_ICON_FILENAME)
{
    public const string CONST_ICON_FILENAME = "/ui/icon/dungeon_stamina";

    const int RefillHour = 4;

    public DungeonStamina(JsonTree json) : this() => updateFromJson(json);

    public override void ResetNextRepairTime()
    {
        if (!IsFull)
            return;

        var now = TimeLib.getNowDateTimeJst(true);
        var today = new DateTimeOffset(now.Date.AddHours(RefillHour), now.Offset);
        // A spend at 03:00 waits for 04:00 today; one at exactly 04:00 waits until tomorrow.
        nextRepairTime = (today > now ? today : today.AddDays(1)).ToUniversalTime();
    }
}
