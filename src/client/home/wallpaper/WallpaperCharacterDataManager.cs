/*
 * Holds what the character layer needs for the card in TargetId. The card is looked up anew on
 * each read, but the face lister, the voice round and FaceIdx are kept, so they must be set again
 * after the target changes, SetFaceLister before InitFace. TargetId serves all three categories,
 * so the answers only make sense while a character slot is drawn.
 */
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Model;

/// <summary>The card on the wallpaper: its pictures, its face and its round of voice lines.</summary>
public sealed class WallpaperCharacterDataManager(WallpaperDataManager wallpaperData)
{
    public const int DefaultPosY = -132;

    CardFaceLister? faces;
    LoopQueue<Master_Card_Voice> voices = new([]);

    public int FaceIdx { get; private set; }

    public int CardId => wallpaperData.TargetId.CurrentValue;

    public bool IsHighRarity => Master.rarity > 3;

    Master_Card Master => Master_Card.Get(CardId);

    UserCard Card => UserCard.findById(CardId);

    bool CanShow => !Master.isEmpty && Card.IsHave;

    public void SetFaceLister() => faces = new(CardId, Card.SkinId);

    /// <summary>
    /// Without a lister or a displayable face the index is 0.
    /// </summary>
    public void InitFace() => FaceIdx = faces?.GetDisplayableFaceIds().FirstOrDefault() ?? 0;

    public void SetVoiceQueue() =>
        voices = new(new CardVoiceLister(CardId, Card.SkinId).GetVoices("all"), shuffle: true);

    public bool VoiceExist() => voices.Count > 0;

    public Master_Card_Voice? GetNextVoiceData() => VoiceExist() ? voices.Dequeue() : null;

    public string? GetBackgroundImageName() => Master.homeBg is { } scenery ? $"sprite_bg_{scenery}" : null;

    public string? GetCardImageName() => CanShow ? Master.GetCharacterImageName(FaceIdx, Card.SkinId, 0) : null;

    /// <summary>
    /// Only an owned card of rarity 3 or lower with a transform row gets its own height, cut to a
    /// whole number: 20.7 becomes 20.
    /// </summary>
    public int GetCardImagePosY() => CanShow && !IsHighRarity
        && Master.GetTransformExactly(Card.SkinId, Card.FaceId, 0, CharacterImageViewKind.TeamEdit) is { } place
            ? (int)place.CenterY
            : DefaultPosY;

    public void PlayCharacterVoice(Master_Card_Voice line) =>
        DataManager.Instance.PlayCardVoice(CardId, line.VoiceType, User_Player.getMyVoiceType(), Card.SkinId);

    public void SetFaceId(Master_Card_Voice line) => FaceIdx = faces?.GetFaceIdFor(line) ?? 0;
}
