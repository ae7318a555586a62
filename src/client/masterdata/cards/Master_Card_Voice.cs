using Corvane.MasterData;

namespace Corvane.Data;

/// <summary>One voice line of a card, and the face shown while it plays.</summary>
public sealed class Master_Card_Voice
{
    [Column("card_id")] public int CardId { get; init; }
    [Column("voice_id")] public int VoiceId { get; init; }
    [Column("voice_type")] public string? VoiceType { get; init; }
    [Column("voice_text")] public string? VoiceText { get; init; }
    [Column("voice_text_id")] public int VoiceTextId { get; init; }
    [Column("face_id")] public int FaceId { get; init; }

    /// <summary>The face to show when the skin lacks <see cref="FaceId"/>.</summary>
    [Column("face_id_alter")]
    public int FaceIdAlter { get; init; }
}
