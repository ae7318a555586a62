/*
 * Runs the result screen from its first frame to the way out. Enabling it takes the played quest
 * from the store and starts two coroutines side by side: CountRankUp animates the experience,
 * while Show fills in totals, team and drops behind the loading cover and then brings on the
 * victor. OnClickBattleResultEnd chooses what follows: the first-clear bonus, the friend request
 * or the next scene. SetQuestClearInfo should be called before Show reaches the drops, which take
 * their notes from it.
 */
using Corvane.Data.Battle;
using Corvane.MasterData;
using Corvane.MasterData.Quest;
using Corvane.Model;

namespace Corvane.Battle;

/// <summary>
/// The result of a won battle. The store still holds the player and their cards as they were before it, so the screen
/// works their growth out itself.
/// </summary>
public sealed partial class BattleResultManager : Component
{
    public required BattleResultFirstClearBonusManager battleResultFirstClearBonusManager { get; init; }

    public required BattleResultFriendRequestManager battleResultFriendRequestManager { get; init; }

    public Image bgImage { get; set; } = null!;

    public Label getRankExpText { get; set; } = null!;

    public Label nextRankExpText { get; set; } = null!;

    public Gauge rankExpSlider { get; set; } = null!;

    public Label questTittleText { get; set; } = null!;

    public SceneObject firstPage { get; set; } = null!;

    public SceneObject nextObject { get; set; } = null!;

    /// <summary>
    /// May be null; the drops then carry no notes, and the bonus screen opens without one.
    /// </summary>
    public QuestClear? QuestClearInfo { get; private set; }

    public bool isCompleted { get; private set; }

    static DataManager Store => DataManager.Instance;

    BattleData LastBattleData { get; set; } = null!;

    RegionDataManager RegionData { get; set; } = null!;

    CardEquipOwnershipSnapshot CardEquipSnapshot { get; set; } = null!;

    Master_Quest Quest => Master_Quest.Get(LastBattleData.questId);

    [Inject]
    public void Inject(RegionDataManager regionData, CardEquipOwnershipSnapshot cardEquipSnapshot) =>
        (RegionData, CardEquipSnapshot) = (regionData, cardEquipSnapshot);

    public void SetQuestClearInfo(QuestClear? clear) => QuestClearInfo = clear;

    public void Open()
    {
        // The cover goes up before activation, which sets off OnEnable; Show takes it down once
        // the page is filled.
        BattleManager.ShowLoading("");
        Owner.SetActive(true);
    }

    public void Close() => Owner.SetActive(false);

    public void OnClickBattleGoNext()
    {
        firstPage.SetActive(false);
        nextObject.SetActive(true);
    }

    public void OnClickBattleResultEnd()
    {
        Store.afterBattleFlag = true;
        if (Quest.questType == CSDEF.QUESTTYPE_MAIN)
            RegionData.CloseRegion();
        // The store still holds the state from before the battle, so it is marked as not loaded
        // and the gains are not missed.
        Store.IsPlayerDataLoaded = Store.IsPlayerCardDataLoaded = false;
        Store.IsPlayerTeamDataLoaded = Store.IsPlayerItemDataLoaded = false;

        // Needs the clear flag as it was before this battle; one already updated would make a
        // first clear look like a repeat.
        if (Quest.itemId1st >= 1 && !Store.GetQuestClearFlag(Quest.questId))
        {
            Close();
            // The reward of the bonus is the clear's last gain.
            battleResultFirstClearBonusManager.Open(
                QuestClearInfo is { isBonus: true, gains: [.., var bonus] } ? bonus : null);
        }
        else if (AfterBattle.HadStrangersHelp(LastBattleData))
        {
            Close();
            battleResultFriendRequestManager.Open(LastBattleData);
        }
        else
        {
            AfterBattle.Leave(LastBattleData);
        }
    }

    protected override void OnEnable()
    {
        LastBattleData = Store.user_Quest ?? throw new InvalidOperationException("No quest has been played.");
        // Emptied because the coroutines add icons on each enabling, and a second showing would
        // otherwise double the rows.
        foreach (var row in new[] { teamIconObject, teamIconScoreObject, getItemObject, getArObject })
            row.DestroyChildren();
        OfferRestart();
        StartRoutine(CountRankUp());
        StartRoutine(Show());
    }

    IEnumerator CountRankUp()
    {
        // Frames works lazily and raises playerRank on the store's own player, so it should be
        // walked once per battle, one step per screen frame.
        foreach (var (gained, caption, fill) in RankCountUp.Frames(Store.user_Player, LastBattleData.rankExp))
        {
            (getRankExpText.Text, nextRankExpText.Text, rankExpSlider.Value) = ($"+{gained}", caption, fill);
            yield return null;
        }
    }

    IEnumerator Show()
    {
        // There are no totals or team to show without a battle, so this acts as if the player had
        // pressed on.
        if (!Quest.hasBattle)
        {
            OnClickBattleResultEnd();
            yield break;
        }

        // The screen is filled in a frame after the one that showed it, which took the screen's first activation, and
        // after the one that took the friends' answer; the team's icons take a frame of their own.
        yield return Store.InitUser_FriendPlayer();
        yield return null;
        var battle = BattleManager.Instance.battleInfo;
        ShowTotals(battle.totalize);
        yield return ShowTeam(battle);
        yield return null;
        yield return ShowDrops();
        yield return Store.GetSpriteOnImageFromBundle(AfterBattle.Background, bgImage);
        // Waits for the drops and background, so the player does not see a half-filled page.
        BattleManager.HideLoading();

        yield return ShowVictor();
        questTittleText.Text = Quest.name;
        AnnounceSkill();
        // Relies on ShowTeam above having set dmgTopCardId.
        if (Quest.isBattleScoreEnable)
            ShowScore();
        isCompleted = true;
    }
}
