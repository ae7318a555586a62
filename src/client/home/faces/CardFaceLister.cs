using Corvane.MasterData;

namespace Corvane.Model;

/// <summary>The faces of a card's skin for which the content server has a stand picture.</summary>
public sealed class CardFaceLister
{
    const string PREFIX_FILENAME = "fg/fg_";

    public CardFaceLister(int cardId, int skinId)
    {
        var card = Master_Card.Get(cardId);
        var prefix = PREFIX_FILENAME + card.filename;
        var pictures = ResourceManager.Instance.GetAssetBundleFileNameList()
            .Where(bundle => bundle.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .Select(Path.GetFileName)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        CardFaces = [..
            from faceId in Enumerable.Range(0, Master_Card.FACE_PREFIX_LIST.Count)
            where pictures.Contains(card.GetCharacterImageName(faceId, skinId, User_Player.getMyBodyType()))
            select new CardFace(cardId, skinId, faceId)];

        if (card.HasHostileBasicFace && CardFaces.Count >= 2)
            CardFaces.Reverse(0, 2);
    }

    List<CardFace> CardFaces { get; }

    /// <summary>The first is the card's default face.</summary>
    public IEnumerable<int> GetDisplayableFaceIds() =>
        CardFaces.Where(face => face.IsDisplayable).Select(face => face.FaceId);

    /// <summary>The faces that can be shown, and those that can still be unlocked.</summary>
    public IEnumerable<CardFace> GetListableFaces() =>
        CardFaces.Where(face => face.IsDisplayable || face.UnlockConditionType != CardFaceUnlockCondition.None);

    public bool ContainsFaceId(int faceId) => CardFaces.Exists(face => face.FaceId == faceId);

    /// <summary>
    /// The face that goes with a line, locked or not; the default face if the skin has neither of its two.
    /// </summary>
    public int GetFaceIdFor(Master_Card_Voice? line) =>
        line is not null && ContainsFaceId(line.FaceId) ? line.FaceId
        : line is not null && ContainsFaceId(line.FaceIdAlter) ? line.FaceIdAlter
        : GetDisplayableFaceIds().FirstOrDefault();
}
