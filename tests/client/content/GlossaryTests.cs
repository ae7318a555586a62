using System.Text.RegularExpressions;

namespace Corvane.Tests;

/// <summary>
/// The game calls each of its things by one name in each language, in every text that the player reads: menus,
/// receipts, letters, summons, stories and the words in pictures.
/// </summary>
public sealed class GlossaryTests
{
    static readonly string[] Languages = ["ja", "en", "zh-cn", "zh-tw"];

    // "AR" alone, as in "AR COST": no language of the game calls keepsakes so.
    const string Ar = "(?<![A-Za-zＡ-Ｚａ-ｚ])(AR|ＡＲ)(?![A-Za-zＡ-Ｚａ-ｚ])";

    /// <summary>For each thing, in ja, en, zh-cn and zh-tw, its one name and the variants that replace it.</summary>
    static readonly (string Thing, (string Name, string Rejected)[] Names)[] Glossary =
    [
        ("keepsakes", [
            ("思い出の品", $"装備|{Ar}"),
            ("Keepsakes", $@"(?i)\bequip(ment|ped|s)?\b|\bgear\b|(?-i:{Ar})"),
            ("信物", $"装备|{Ar}"),
            ("信物", $"裝備|{Ar}")]),
        ("cards", [
            ("カード", "仲間のカード|キャラ(クター)?カード"),
            ("Cards", @"(?i)\b(companion|ally|character|hero) cards?\b"),
            ("卡牌", "卡片|伙伴卡|同伴卡"),
            ("卡牌", "卡片|夥伴卡|同伴卡")]),
        ("glowstones", [
            ("灯石", "召喚石|(?<![灯原砥])石(?=を|で|が|。)"),
            ("Glowstones", @"\b(?:[Ss]ummon [Ss]tones?|stones?)\b"),
            ("灯石", "召唤石|石头"),
            ("燈石", "召喚石|石頭")]),
        ("coins", [
            ("コイン", "ゴールド|お金(?=を|で)"),
            ("Coins", @"(?i)\bin your purse\b|\bgold coins?\b"),
            ("金币", "硬币|钱币"),
            ("金幣", "硬幣|錢幣")]),
        ("friend points", [
            ("フレンドポイント", "フレンド[Pp][Tt]|友情ポイント"),
            ("Friend Points", @"(?i:\bfriend(ship)? ?(points?|pts?)\b)(?<!Friend Points)"),
            ("好友点数", "友情点|友谊点|好友点(?!数)"),
            ("好友點數", "友情點|友誼點|好友點(?!數)")]),
        ("summon points", [
            ("召喚ポイント", "天井ポイント|召喚pt"),
            ("Summon Points", @"(?i:\b(summon|pity) points?\b)(?<!Summon Points?)"),
            ("召唤点数", "召唤积分|保底点数"),
            ("召喚點數", "召喚積分|保底點數")]),
        ("the guildhall", [
            ("灯火ギルド", "ギルドホール|ギルド会館"),
            ("The Guildhall", @"(?i)\bguild hall\b"),
            ("灯火公会", "公会大厅|公会会馆"),
            ("燈火公會", "公會大廳|公會會館")]),
        ("the town", [
            ("灯火の街", "灯火の町|灯りの街"),
            ("Lantern Town", @"(?i:\blantern ?town\b)(?<!Lantern Town)"),
            ("灯火镇", "灯火之街|灯火之城|灯火城|灯火街"),
            ("燈火鎮", "燈火之街|燈火之城|燈火城|燈火街")]),
        ("the present box", [
            ("プレゼントボックス", "プレゼント(BOX|箱)|贈り物箱"),
            ("Present Box", @"(?i:\b(present|gift|mail) ?box\b)(?<!Present Box)"),
            ("礼物箱", "礼物盒|礼品箱|邮箱"),
            ("禮物箱", "禮物盒|禮品箱|郵箱")]),
        ("stamina", [
            ("AP", "スタミナ|行動力"),
            ("AP", @"(?i)\bstamina\b|\benergy\b"),
            ("AP", "体力|行动力"),
            ("AP", "體力|行動力")]),
        ("the terms of use", [
            ("利用規約", "利用条件|サービス規約"),
            ("Terms of Use", @"(?i:\bterms of (use|service)\b)(?<!Terms of Use)"),
            ("使用条款", "服务条款|用户协议"),
            ("使用條款", "服務條款|用戶協議")]),
    ];

    /// <summary>
    /// The features that the menus name, each by its word in ja, en, zh-cn and zh-tw. Chinese would let one word
    /// stand for two of them, as 任务 could for quests and missions, so there each feature's word is held to the
    /// Japanese and English of the same text.
    /// </summary>
    static readonly (string Feature, string Japanese, string English, string Simplified, string Traditional)[]
        Features =
        [
            ("quests", "クエスト", @"(?i)\bquests?\b", "任务", "任務"),
            ("missions", "ミッション", @"(?i)\bmissions?\b", "使命", "使命"),
            ("the team", "チーム編成|^編成$", @"(?i)\bteams?\b", "编队", "編隊"),
            ("summons", "召喚", @"(?i)\bsummon", "召唤", "召喚"),
            ("the shop", "ショップ", @"(?i)\bshops?\b", "商店", "商店"),
            ("presents", "プレゼント", @"(?i)\bpresents?\b", "礼物", "禮物"),
            ("friends", "フレンド", @"(?i)\bfriends?\b", "好友", "好友"),
            ("the guild", "ギルド(?!長)", @"(?i)\bguild\b", "公会", "公會"),
        ];

    // Texts that keep another name, by text number and language.
    static readonly Dictionary<(int Number, string Language), string> Kept = new()
    {
        [(5679, "ja")] = "the tutorial's words when it hands out the first stones are fixed",
        [(5468, "en")] = "the skill panel's English captions are fixed, and EQUIPMENT EFFECTS is one of them",
    };

    [Fact]
    public void EveryThingHasOneNameInEachLanguage()
    {
        var faults =
            from text in ContentTexts.All.Value
            from language in Languages.Index()
            where !Kept.ContainsKey((text.Number, language.Item))
            from term in Glossary
            let name = term.Names[language.Index]
            let variant = Regex.Match(text.Texts[language.Index], name.Rejected)
            where variant.Success
            select $"{text}: {language.Item} \"{text.Texts[language.Index]}\" says \"{variant.Value}\" for " +
                $"{term.Thing}, which {language.Item} calls \"{name.Name}\"";

        var listed = faults.Distinct().ToList();
        Assert.True(listed.Count == 0, $"Call these things by their one name:\n{string.Join('\n', listed)}");
    }

    [Fact]
    public void EachFeatureHasItsOwnWordInChinese()
    {
        var faults =
            from text in ContentTexts.All.Value
            from feature in Features
            where Regex.IsMatch(text.Texts[0], feature.Japanese) && Regex.IsMatch(text.Texts[1], feature.English)
            from chinese in new[] { (Index: 2, Word: feature.Simplified), (Index: 3, Word: feature.Traditional) }
            where !text.Texts[chinese.Index].Contains(chinese.Word, StringComparison.Ordinal)
            select $"{text}: {Languages[chinese.Index]} \"{text.Texts[chinese.Index]}\" names {feature.Feature} " +
                $"other than \"{chinese.Word}\"";

        var listed = faults.Distinct().ToList();
        Assert.True(listed.Count == 0, $"Name each feature by its one word:\n{string.Join('\n', listed)}");
    }

    // A name in bold is the name alone: "Sip of Tea ×3" in bold reads as a thing of that name.
    [Fact]
    public void ANameThatATextSetsOffCarriesNoCount()
    {
        var counted =
            from text in ContentTexts.All.Value
            from language in Languages.Index()
            from span in Regex.Matches(text.Texts[language.Index], "<b>(.*?)</b>")
            where Regex.IsMatch(span.Groups[1].Value, @"[×xX]\s*(\d|\{)|(\d|\})\s*[個个]")
            select $"{text}: {language.Item} \"{span.Value}\"";

        Assert.Empty(counted.Distinct());
    }
}
