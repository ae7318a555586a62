namespace Corvane;

/// <summary>The team and the support of the last battle, with which its quest is played again.</summary>
public readonly record struct QuestRestartParameter(
    int QuestId,
    int TeamId,
    CorvaneAPIFactory.SupportType SupportType,
    int SupportPlayerId,
    int SupportCardId,
    int SupportEquipId);
