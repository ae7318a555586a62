using Corvane.Team.Card;

namespace Corvane.MasterData;

public sealed partial class Master_Card
{
    /// <summary>The name of the file to play, or null for a card without a voice.</summary>
    /// <param name="voiceId">The player's voice type for a player card, otherwise -1.</param>
    /// <param name="isRandomOn">Whether one of the line's numbered variants may be picked.</param>
    public string? GetCharacterVoiceFilename(string voiceType, int voiceId, int skinId, bool isRandomOn)
    {
        if (voiceFlag < 0)
        {
            return null;
        }

        var line = voiceType != "damaged" ? voiceType : Chance.Cosmetic.Next(2) == 0 ? "damagedsmall" : "damagedlarge";
        if (Master_CardVoiceCondition.Get(cardId).SearchCondition(skinId, voiceId, voiceType) is not { } condition)
        {
            return $"voice_{Master_Chara.Get(charaId).filename}{Numbered(voiceFlag)}_{line}";
        }

        var variant = isRandomOn && condition.voiceNum > 1 ? Chance.Cosmetic.Next(1, condition.voiceNum + 1) : 0;
        return $"voice_{condition.filename}{Numbered(condition.voiceId)}_{line}{Numbered(variant)}";

        static string Numbered(int number) => number >= 1 ? $"{number}" : "";
    }

    /// <summary>The profile text, with the additions that cleared quests unlock and hints at the others.</summary>
    public string GetCardNote()
    {
        if (!UserCard.findById(cardId).IsHave)
        {
            return Texts.Get(MasterTexts.UnknownNote);
        }

        var additions = cardNoteConditions
            .Where(row => row.ConditionType == Master_Card_Note_Condition.QuestCleared)
            .Select(NoteAddition)
            .OfType<string>();
        return string.Join("\n\n", additions.Prepend(note));
    }

    static string? NoteAddition(Master_Card_Note_Condition row)
    {
        if (Master_QuestInfo.isQuestCleared(row.ConditionValue))
        {
            return Yellow(row.AddNote);
        }

        return Master_Quest.Find(row.ConditionValue) is { } quest
            ? Yellow(Texts.Get(MasterTexts.HiddenNote)) + "\n"
                + Yellow(Texts.Format(MasterTexts.UnlockedByQuest, quest.name))
            : null;

        static string Yellow(string text) => $"<color=#ffff00>{text}</color>";
    }
}
