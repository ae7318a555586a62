using Corvane.MasterData;

namespace Corvane.Data;

/// <summary>Hides one face of one skin, for good or until a quest is cleared.</summary>
public sealed class Master_Card_Face_Condition
{
    internal const int Never = 0;
    internal const int QuestCleared = 1;

    [Column("card_id")] public int CardId { get; init; }
    [Column("skin_id")] public int SkinId { get; init; }
    [Column("face_id")] public int FaceId { get; init; }
    [Column("condition_type")] public int ConditionType { get; init; }
    [Column("condition_value")] public int ConditionValue { get; init; }
}
