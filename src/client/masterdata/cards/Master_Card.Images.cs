/*
 * Builds the names of a card's stand images and icons, and finds where a stand image is placed on
 * a screen. Names that depend on face and skin are assembled by ImageName, after the calling
 * method has chosen the face by side and decided whether a body type belongs in the name.
 * Placements come from SearchTransform, which takes the first matching row by Order; its callers
 * differ in the body type they search for and in what they return when nothing matches.
 */
using Corvane.Battle;
using Corvane.Model;

namespace Corvane.MasterData;

public sealed partial class Master_Card
{
    /// <summary>
    /// The leading comma makes the first entry empty, so index 0 adds no letter, 1 adds b and 25
    /// adds z.
    /// </summary>
    public static readonly IReadOnlyList<string> FACE_PREFIX_LIST =
        ",b,c,d,e,f,g,h,i,j,k,l,m,n,o,p,q,r,s,t,u,v,w,x,y,z".Split(',');

    const int FriendlyFaceId = 1;

    /// <summary>The basic face of a common card is its look as an enemy, which an ally must not wear.</summary>
    internal bool HasHostileBasicFace => rarity <= 2;

    public static string GetCharacterImageName(string filename, int faceId, int skinId, int bodyType) =>
        ImageName("fg", filename, faceId, skinId, bodyType >= 1 ? bodyType : null);

    // Stand images are whole pictures, so there is one nameless atlas, without faces or skins.
    public static string GetAtlasAssetBundleName(string filename) => "fg_.asset";

    public static int GetFaceId(string filename) => 0;

    public static int GetSkinId(string filename) => 0;

    public string GetCharacterImageName(int faceId, int skinId, int bodyType) =>
        GetCharacterImageName(filename, faceId, skinId, isPlayer(true) ? bodyType : 0);

    public string GetCharacterImageNameFriendly(int faceId, int skinId, int bodyType)
    {
        // For a card with a hostile basic face the faceId argument is ignored in favour of the
        // first face that can be shown now. The icon methods use the fixed FriendlyFaceId instead.
        var face = HasHostileBasicFace
            ? new CardFaceLister(cardId, skinId).GetDisplayableFaceIds().FirstOrDefault()
            : faceId;
        return GetCharacterImageName(face, skinId, bodyType);
    }

    public string GetCharacterImageName(ICharacter character) => character.IsEnemy
        ? GetCharacterImageName(filename, character.GetFaceId(), character.GetSkinId(), character.GetBodyTypeId())
        : GetCharacterImageNameFriendly(character.GetFaceId(), character.GetSkinId(), character.GetBodyTypeId());

    /// <summary>
    /// IfPlayer lets any body type of a player card through, so 0 gives _bodytype0 here, while the
    /// static GetCharacterImageName drops values below 1.
    /// </summary>
    public string GetCharacterImageName(User_SupportPlayer support) =>
        ImageName("fg", filename, support.faceId, support.skinId, IfPlayer(support.playerBodyType));

    /// <summary>
    /// Outside 1 to 5 the body suffix is left out, which is why GetIconImageNameFriendly can pass 0
    /// to get a name without one.
    /// </summary>
    public string GetIconImageName(int faceId, int skinId, int bodyType) =>
        ImageName("icon", filename, faceId, skinId, bodyType is >= 1 and <= 5 ? IfPlayer(bodyType) : null);

    public string GetIconImageNameFriendly(int faceId, int skinId) =>
        GetIconImageNameFriendlyForTeam(faceId, skinId, 0);

    public string GetIconImageNameFriendlyForTeam(int faceId, int skinId, int bodyType) =>
        GetIconImageName(HasHostileBasicFace ? FriendlyFaceId : faceId, skinId, bodyType);

    public string GetIconImageName(User_SupportPlayer support) =>
        ImageName("icon", filename, support.faceId, support.skinId, IfPlayer(support.playerBodyType));

    public string GetIconImageName(Character character)
    {
        // The rarity comes from the character's own card, while the file name below is that of
        // this card.
        var looksFriendly = !character.IsEnemy && Get(character.GetCardId()).HasHostileBasicFace;
        var face = looksFriendly ? FriendlyFaceId : character.GetFaceId();
        return ImageName("icon", filename, face, character.GetSkinId(), IfPlayer(character.GetBodyTypeId()));
    }

    public string GetIconWakuImageName() => $"icon_waku_{filename}";

    public string GetPlayerIconImageName(int bodyType) => $"UI/home/icon/ui_home_icon_{filename}_bodyType{bodyType}";

    /// <summary>The matching placement or the card's default one; null only for the exclusive view kinds.</summary>
    public Master_Card_Transform? GetTransform(int skinId, int faceId, int bodyType, CharacterImageViewKind viewKind) =>
        GetTransformExactly(skinId, faceId, bodyType, viewKind)
        ?? (viewKind.IsExclusive() ? null : new(this, new(cardId, skinId, faceId, bodyType, viewKind)));

    /// <summary>
    /// Returns null when no row matches, where GetTransform may supply a default. A body type of 0
    /// on a player card stands for the user's own.
    /// </summary>
    public Master_Card_Transform? GetTransformExactly(
        int skinId, int faceId, int bodyType, CharacterImageViewKind viewKind) =>
        SearchTransform(new(cardId, skinId, faceId, isPlayer(true) ? OrOwnBodyType(bodyType) : 0, viewKind));

    /// <summary>
    /// Unlike in GetTransformExactly, a card that is not a player is searched with the body type it
    /// was given, not with 0.
    /// </summary>
    public Vector2 GetIllustCenter(int skinId, int faceId, int bodyType, CharacterImageViewKind viewKind) =>
        SearchTransform(new(cardId, skinId, faceId, isPlayer(true) ? OrOwnBodyType(bodyType) : bodyType, viewKind))
            is { } row
            ? new Vector2(row.CenterX, row.CenterY)
            : new Vector2(cardCenterX, cardCenterY);

    static string ImageName(string kind, string stem, int faceId, int skinId, int? bodyType)
    {
        // The remainder keeps large ids inside the 26 entries, so face 26 has no letter again and
        // 27 is b. Kind icon, stem x, face 2, skin 3 and body type 1 give icon_xc_skin3_bodytype1.
        var face = faceId < 1 ? "" : FACE_PREFIX_LIST[faceId % FACE_PREFIX_LIST.Count];
        var skin = skinId < 1 ? "" : $"_skin{skinId}";
        var body = bodyType is null ? "" : $"_bodytype{bodyType}";
        return $"{kind}_{stem}{face}{skin}{body}";
    }

    static int OrOwnBodyType(int bodyType) => bodyType == 0 ? User_Player.getMyBodyType() : bodyType;

    int? IfPlayer(int bodyType) => isPlayer(true) ? bodyType : null;

    /// <summary>
    /// OrderBy is stable, so among matching rows of equal Order the one that comes first in
    /// Transforms wins.
    /// </summary>
    Master_Card_Transform? SearchTransform(CardTransformKey key) =>
        Transforms.OrderBy(row => row.Order).FirstOrDefault(row => row.Matches(key));
}
