/*
 * Shows the first-clear reward and then leads on to the friend request or out of the battle. Open
 * fills in the reward and its notes behind the loading cover; Present loads the pictures, lifts
 * the cover and plays the icon's pop. Inject has to come before Open, since the caption depends on
 * which cards and equipment were owned before.
 */
using Corvane.Data.Battle;
using Corvane.MasterData;
using Corvane.MasterData.Quest;
using Corvane.Model;

namespace Corvane.Battle;

/// <summary>Presents the reward for clearing a quest for the first time.</summary>
public sealed class BattleResultFirstClearBonusManager : Component
{
    /// <summary>
    /// Sets the tween times: growing from 0 to 2 takes 0.4 seconds, shrinking from 2 to 1 takes
    /// 0.2.
    /// </summary>
    const float GrowthPerSecond = 5;
    const float LargestScale = 2;

    public required BattleResultFriendRequestManager battleResultFriendRequestManager { get; init; }

    public Image bgImage { get; set; } = null!;

    public DropIcon dropClone { get; set; } = null!;

    public Label rewardName { get; set; } = null!;

    /// <summary>What came in the reward's place, and whether it waits in the present box.</summary>
    public Label rewardNote { get; set; } = null!;

    public SceneObject nextButton { get; set; } = null!;

    public bool isCompleted { get; private set; }

    CardEquipOwnershipSnapshot CardEquipSnapshot { get; set; } = null!;

    /// <summary>
    /// Looked up again at each use, so the store must keep the played quest until the player has
    /// left.
    /// </summary>
    static BattleData Battle =>
        DataManager.Instance.user_Quest ?? throw new InvalidOperationException("No quest has been played.");

    [Inject]
    public void Inject(CardEquipOwnershipSnapshot cardEquipSnapshot) => CardEquipSnapshot = cardEquipSnapshot;

    /// <param name="placed">What the clear's answer says of the reward, when it says anything.</param>
    public void Open(ToldGain? placed = null)
    {
        BattleManager.ShowLoading("");
        Owner.SetActive(true);
        ShowReward(Master_Quest.Get(Battle.questId).GetFirstClearReward());
        var (standIn, waiting) = DropIcon.NotesOf(placed);
        // Empty notes are dropped before joining, so a single note gets no blank line and no notes
        // at all hide the label.
        rewardNote.Text = string.Join('\n', new[] { standIn, waiting }.Where(line => line.Length > 0));
        rewardNote.Owner.SetActive(rewardNote.Text.Length > 0);
        StartRoutine(Present());
    }

    public void Close() => Owner.SetActive(false);

    public void OnClickBattleResultEnd()
    {
        if (AfterBattle.HadStrangersHelp(Battle))
        {
            Close();
            battleResultFriendRequestManager.Open(Battle);
        }
        else
        {
            AfterBattle.Leave(Battle);
        }
    }

    void ShowReward(FirstClearReward reward)
    {
        (DropType Type, string Name)? gift = reward.rewardType switch
        {
            FirstClearReward.RewardType.CARD => (DropType.CARD, Master_Card.Get(reward.objectId).getCharaName(false)),
            FirstClearReward.RewardType.ITEM => (DropType.ITEM, Master_Item.Get(reward.objectId).name),
            FirstClearReward.RewardType.EQUIP => (DropType.EQUIP, Master_Equip.Get(reward.objectId).Name),
            _ => null,
        };
        // Other reward types have no icon or name to set, so both labels stay as they are.
        if (gift is not var (type, name))
            return;

        var drop = new Drop(type, reward.objectId, reward.objectValue);
        // Novelty is null for an item, which then shows its amount, such as +3. Cards and
        // equipment show whether they are new or a level gained.
        dropClone.Show(drop, DropIcon.Novelty(drop, CardEquipSnapshot) ?? $"+{drop.objectValue}");
        rewardName.Text = name;
    }

    IEnumerator Present()
    {
        // Shrunk to nothing first, so the icon is not seen at full size when the cover lifts.
        dropClone.Scaled(0);
        yield return dropClone.LoadPicture();
        yield return DataManager.Instance.GetSpriteOnImageFromBundle(AfterBattle.Background, bgImage);
        // Means that the pictures are in place; the animation has yet to run.
        isCompleted = true;
        BattleManager.HideLoading();

        yield return Tween.Sequence()
            .Append(Tween.To(Resize, 0, LargestScale, LargestScale / GrowthPerSecond).Eased(Ease.Linear))
            .Append(Tween.To(Resize, LargestScale, 1, (LargestScale - 1) / GrowthPerSecond).Eased(Ease.Linear))
            .Link(this);
        // Comes after the sequence has been waited for, so the way on appears once the icon has
        // settled.
        nextButton.SetActive(true);

        void Resize(float scale) => dropClone.Scaled(scale);
    }
}
