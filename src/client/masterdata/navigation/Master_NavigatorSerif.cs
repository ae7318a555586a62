namespace Corvane.MasterData;

/// <summary>One line of a navigator.</summary>
public sealed class Master_NavigatorSerif
{
    /// <summary>Also the id of the timetable that the line belongs to.</summary>
    [Column("serif_id")]
    public int SerifId { get; init; }

    /// <summary>0 ordinary, 1 on entering, 2 on an exchange, 3 ordinary but only under voice type 2.</summary>
    [Column("serif_type")]
    public int SerifType { get; init; }

    [Column("serif_text_id")] public int SerifTextId { get; init; }
    [Column("voice")] public string Voice { get; init; } = "";
    [Column("skin_id")] public int SkinId { get; init; }
    [Column("face_id")] public int FaceId { get; init; }

    public string Serif => SerifTextId == 0 ? "" : LocalizeManager.GetLocalizeGameText(SerifTextId);
}
