namespace Corvane;

/// <summary>Which event bonus a support's card and equipment must carry to be listed.</summary>
public sealed class BonusFilterValues
{
    public int eventId { get; set; }

    /// <summary>A bonus type, or <see cref="CSDEF.BONUS_TYPE_NONE"/> or <see cref="CSDEF.BONUS_TYPE_ALL"/>.</summary>
    public int cardBonusType { get; set; } = CSDEF.BONUS_TYPE_NONE;

    public int cardBonusId { get; set; }

    public int equipBonusType { get; set; } = CSDEF.BONUS_TYPE_NONE;

    public int equipBonusId { get; set; }

    /// <summary>The quest for which the choice was made.</summary>
    public int questId { get; set; }

    /// <summary>That quest has bonuses of its own, in place of the event's.</summary>
    public bool isQuestBonus { get; set; }

    public bool IsActive =>
        eventId != 0 && (cardBonusType != CSDEF.BONUS_TYPE_NONE || equipBonusType != CSDEF.BONUS_TYPE_NONE);
}
