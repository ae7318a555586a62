namespace Corvane.Options;

/// <summary>The app's version and the player's basic data, as lines that a player can quote to support.</summary>
public sealed class ShowPlayerInfoManager : Component
{
    const int Version = 363;
    const int Name = 344;
    const int Surname = 324;
    const int Nickname = 349;
    const int Rank = 348;
    const int RankExperience = 347;
    const int GuildRank = 359;
    const int GuildExperience = 358;
    const int TotalDays = 327;
    const int DaysInARow = 3871;
    const int MostDaysInARow = 7;

    // Text before, label, value and line break, with the colon of the player's language.
    const int InfoLine = 6775;

    public Label userInfoText { get; set; } = null!;

    public static string GetText(string before, int label, object value, string lineBreak) =>
        Texts.Format(InfoLine, before,
            LocalizeManager.ReplaceCRLF(LocalizeManager.GetLocalizeGameText(label), CRLF.TEXT), value, lineBreak);

    public static string Lines(string version, User_Player player, User_LoginBonus bonus)
    {
        var text = GetText("", Version, version, "\n");
        text = GetText(text, Name, player.playerName, "\n");
        if (player.playerSurname.Length > 0)
            text = GetText(text, Surname, player.playerSurname, "\n");
        if (player.playerNickname.Length > 0)
            text = GetText(text, Nickname, player.playerNickname, "\n");

        text = GetText(text, Rank, player.playerRank, "\n");
        text = GetText(text, RankExperience, player.playerRankExp, "\n");
        text = GetText(text, GuildRank, player.getPlayerGuildRank(), "\n");
        text = GetText(text, GuildExperience, player.guildExp, "\n");
        text = GetText(text, TotalDays, bonus.totalDays, "\n");
        return GetText(text, DaysInARow, DaysInARowShown(bonus.continuousDays), "\n");
    }

    /// <summary>The login week's count: a new run counts as its first day, and a long one stops at seven.</summary>
    public static int DaysInARowShown(int continuousDays) => Math.Clamp(continuousDays, 1, MostDaysInARow);

    public void Open()
    {
        Owner.SetActive(true);
        var store = DataManager.Instance;
        userInfoText.Text = Lines(AppVersion.Text, store.user_Player, store.user_LoginBonus);
    }

    public void OnClickClose() => Owner.SetActive(false);
}
