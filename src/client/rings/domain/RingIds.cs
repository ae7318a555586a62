namespace Corvane.Domain.Ring;

public static class RingQuestId
{
    /// <summary>Clearing it unlocks making and presenting rings.</summary>
    public const int ReleaseQuestId = 10173;
}

public static class RingItemId
{
    public const int ReturnToken = 9;
    public const int RingCrown = 20001;
    public const int MeteorPiece = 20002;
    public const int UnpresentedRing = 20004;
}

/// <summary>
/// How many stages of the ring in the making are done. The last one finishes it, and the count starts again.
/// </summary>
public static class RingCreationStageId
{
    public const int None = 0;
    public const int Stage1 = 1;
    public const int Stage2 = 2;
    public const int Max = 3;
}
