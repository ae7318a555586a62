/*
 * Describes one character that can greet the player: its picture and placement, its name and its
 * lines. Master_Navigation holds these as nested data and picks one of them for a screen.
 */
namespace Corvane.MasterData;

public sealed class Master_Navigator
{
    [Column("navigator_id")] public int NavigatorId { get; init; }
    [Column("filename")] public string Filename { get; init; } = "";
    [Column("skin_id")] public int SkinId { get; init; }
    [Column("face_id")] public int FaceId { get; init; }
    [Column("pos_x")] public float PosX { get; init; }
    [Column("pos_y")] public float PosY { get; init; }
    [Column("scale")] public float Scale { get; init; }
    [Column("name")] public string Name { get => LocalizeManager.GetLocalizeWord(field); init; } = "";
    [Column("serifs")] public Master_NavigatorSerif[] Serifs { get; init; } = [];

    public int NameTextId { get; init; }
}
