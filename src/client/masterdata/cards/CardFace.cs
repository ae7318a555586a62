/*
 * Finds the condition on one face of a card's skin and records its kind, its value and whether the
 * face may be shown. SetData does all the work, and the constructor only calls it. Quest progress
 * is read at that moment, so SetData has to be called again to notice a quest cleared since.
 */
using Corvane.MasterData;

namespace Corvane.Data;

public enum CardFaceUnlockCondition
{
    /// <summary>
    /// Also set for a face that can never be shown, so availability has to be read from
    /// IsDisplayable.
    /// </summary>
    None,
    Quest,
}

/// <summary>One face of a card's skin, and whether it could be shown when the entry was filled.</summary>
public sealed class CardFace
{
    public CardFace(int cardId, int skinId, int faceId) => SetData(cardId, skinId, faceId);

    public int CardId { get; set; }

    public int SkinId { get; set; }

    public int FaceId { get; set; }

    public CardFaceUnlockCondition UnlockConditionType { get; set; }

    public int UnlockConditionValue { get; set; }

    public bool IsDisplayable { get; set; }

    public void SetData(int cardId, int skinId, int faceId)
    {
        (CardId, SkinId, FaceId) = (cardId, skinId, faceId);
        // Null when the face has no condition, which falls to the last case below and makes it
        // displayable.
        var row = Master_Card.Get(cardId).cardFaceConditions
            .FirstOrDefault(condition => condition.SkinId == skinId && condition.FaceId == faceId);
        (UnlockConditionType, UnlockConditionValue, IsDisplayable) = row switch
        {
            { ConditionType: Master_Card_Face_Condition.QuestCleared, ConditionValue: var questId } =>
                (CardFaceUnlockCondition.Quest, questId, Master_QuestInfo.isQuestCleared(questId)),
            { ConditionType: Master_Card_Face_Condition.Never } => (CardFaceUnlockCondition.None, 0, false),
            _ => (CardFaceUnlockCondition.None, 0, true),
        };
    }
}
