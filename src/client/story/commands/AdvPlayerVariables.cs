/*
 * Fills the variables that story scripts read by name, so a key changed here must change in the
 * scripts too. Set is the entry: with a store it copies the quest, the player and the leader; with
 * or without one it adds the forms of address, the pronouns and the language, and raises the ready
 * flag. Where a quest, character or leader is not found, the variables that depend on it are not
 * written and keep what they held.
 */
using Corvane.Engine.Story;
using Corvane.MasterData;

namespace Corvane.Adv;

/// <summary>The variables by which one script serves every player, sex and language.</summary>
static class AdvPlayerVariables
{
    /// <summary>Set last; the story's first line waits for it.</summary>
    public const string ReadyFlag = "setParameterFlag";

    /// <summary>
    /// SetAddress also writes each row under its name plus "u" with a capital first letter, so no
    /// form may be empty.
    /// </summary>
    static readonly (string Variable, string Man, string Woman, string Other)[] EnglishPronouns =
    [
        ("pronounName1", "he", "she", "they"),
        ("pronounName2", "him", "her", "them"),
        ("pronounName3", "himself", "herself", "themselves"),
        ("pronounName4", "his", "her", "their"),
        ("pronounName5", "his", "hers", "theirs"),
    ];

    public static void Set(StoryVariables variables, DataManager? store, string language)
    {
        if (store is not null)
        {
            SetQuest(variables, store.QuestMemoryPlayQuest);
            SetPlayer(variables, store.user_Player);
            SetLeader(variables, store);
        }

        // Without a store the name is null and the sex 0, and the forms of address are still
        // written.
        SetAddress(variables, store?.user_Player.playerName, store?.user_Player.sex ?? 0, language);
        variables["Language"] = language;
        variables[ReadyFlag] = true;
    }

    static void SetQuest(StoryVariables variables, Master_Quest? quest)
    {
        if (quest is null)
            return;

        variables["playQuestLabel"] = quest.label;
        // An unknown character leaves playQuestCharaName as it was, though the label above is
        // already set.
        if (Master_Chara.Find(quest.charaId) is { } chara)
            variables["playQuestCharaName"] = chara.name;
    }

    internal static void SetPlayer(StoryVariables variables, User_Player player)
    {
        variables["playerName"] = player.playerName;
        // Surname first, with nothing between the two names.
        variables["playerFullname"] = player.playerSurname + player.playerName;
        variables["playerSurname"] = player.playerSurnameOrNull ?? player.playerNickname;
        variables["playerNickname"] = player.playerNickname;
        // An empty hero name falls back to the player's own name.
        variables["theHeroName"] = player.theHeroName is "" ? player.playerName : player.theHeroName;
        variables["playerBodyType"] = player.bodyType;
        variables["playerSex"] = player.sex;
        variables["playerVoiceType"] = player.voiceType;
    }

    static void SetLeader(StoryVariables variables, DataManager store)
    {
        // In a love quest the leader is the lover of the quest's character; in any other case,
        // also without a quest, it is the character on the current team's leader card.
        var leaderId = store.QuestMemoryPlayQuest is { questType: CSDEF.QUESTTYPE_LOVE } quest
            ? store.getUser_Chara(quest.charaId).loverCharaId
            : Master_Card.Get(store.getCurrentUser_Team().GetLeaderCardId()).charaId;
        if (leaderId == 0 || Master_Chara.Find(leaderId) is not { } leader)
            return;

        // The player's own character takes name and sex from the account, but its file name still
        // comes from the master data.
        var isPlayer = leader.charaId == CSDEF.PLAYER_CHARA_ID;
        variables["teamLeaderCharaFilename"] = leader.filename;
        variables["teamLeaderCharaName"] = isPlayer ? store.user_Player.playerName : leader.name;
        variables["teamLeaderSex"] = isPlayer ? store.user_Player.sex : leader.sexId;
    }

    /// <summary>
    /// The call name and all pronouns are written in every language; calltranslatenameBychara only
    /// in English and Chinese, and otherwise it stays untouched. For the third form the player's
    /// name stands in, so "Aki" is called "Akiさん", or plain "Aki" in translation.
    /// </summary>
    internal static void SetAddress(StoryVariables variables, string? name, int sex, string language)
    {
        variables["callnameByChara"] = BySex("おにいちゃん", "おねえちゃん", $"{name}さん");
        if (language == LanguageName.English)
            variables["calltranslatenameBychara"] = BySex("Mister", "Miss", name ?? "");
        else if (language is LanguageName.ChineseSimplified or LanguageName.ChineseTraditional)
            variables["calltranslatenameBychara"] = BySex("哥哥", "姐姐", name ?? "");

        foreach (var (variable, man, woman, other) in EnglishPronouns)
        {
            var pronoun = BySex(man, woman, other);
            variables[variable] = pronoun;
            // For "they", pronounName1 holds "they" and pronounName1u holds "They", whatever the
            // device's culture.
            variables[$"{variable}u"] = char.ToUpperInvariant(pronoun[0]) + pronoun[1..];
        }

        variables["pronounSimpChineseName"] = BySex("他", "她", "他");
        variables["pronounTradChineseName1"] = BySex("你", "妳", "你");
        variables["pronounTradChineseName2"] = BySex("他", "她", "他");
        // The verbs must agree with pronounName1: "he is" and "he's", but "they are" and
        // "they're".
        variables["beVerb1"] = BySex("is", "is", "are");
        variables["beVerb2"] = BySex("'s", "'s", "'re");

        // Any sex other than the two constants takes the third form.
        string BySex(string man, string woman, string other) => sex switch
        {
            CSDEF.USERSTATUS_SEX_MEN => man,
            CSDEF.USERSTATUS_SEX_WOMEN => woman,
            _ => other,
        };
    }
}
