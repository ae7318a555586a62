/*
 * Writes the two figures in the reward window's header and signals its opening and closing.
 * OnEnable raises onOpen and starts one routine per figure; each shows a dash until the player
 * data has loaded. Both signals hang on enabling and disabling, so hiding the window by any route
 * raises onClose, not just Close.
 */
using System.Globalization;
using Corvane.MasterData;

namespace Corvane.Guild.Reward;

/// <summary>The reward window's header: the guild rank, and the experience still missing to the next.</summary>
public sealed class GuildRewardWindow : Component
{
    const string Unknown = "-";

    public Label? valNowGuildRank { get; set; }

    public Label? valNextGuildRankExp { get; set; }

    public Signal onOpen { get; } = new();

    public Signal onClose { get; } = new();

    public void Close() => Owner.SetActive(false);

    /// <summary>"{0:#,#}" writes nothing for 0: at the highest rank the experience is empty.</summary>
    public static string Grouped(int value) => string.Format(CultureInfo.CurrentCulture, "{0:#,#}", value);

    protected override void OnEnable()
    {
        onOpen.Invoke();
        StartRoutine(ShowRank());
        StartRoutine(ShowNextExp());
    }

    protected override void OnDisable() => onClose.Invoke();

    IEnumerator ShowRank()
    {
        if (valNowGuildRank is null)
            yield break;

        valNowGuildRank.Text = Unknown;
        while (!DataManager.Instance.IsPlayerDataLoaded)
            yield return null;
        valNowGuildRank.Text = Grouped(User_Player.Instance.getPlayerGuildRank());
    }

    IEnumerator ShowNextExp()
    {
        if (valNextGuildRankExp is null)
            yield break;

        valNextGuildRankExp.Text = Unknown;
        while (!DataManager.Instance.IsPlayerDataLoaded)
            yield return null;
        // Without the rank table the dash simply stays.
        if (!Master_Guild_Rank.IsLoaded)
            yield break;

        var player = User_Player.Instance;
        var next = Master_Guild_Rank.Get(player.getPlayerGuildRank() + 1);
        // With 5000 needed and 3800 gained, 1200 is shown with grouping. An overshoot is cut to 0,
        // which Grouped writes as nothing.
        valNextGuildRankExp.Text = Grouped(Math.Max(0, next.exp - player.guildExp));
    }
}
