/*
 * Shows a team's number, name, community icon and member cards, and emits the team's serial id
 * when its button is pressed. Initialize fills the labels and adds a member for each of the
 * player's own cards, whose icons then load by themselves. Call it once per banner, as a second
 * call would add the members again.
 */
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane;

/// <summary>One team in the list of teams.</summary>
public sealed class TeamSelectBanner : Component
{
    public required Func<TeamSelectBannerMember> memberTemplate { get; init; }

    public User_Team team { get; private set; } = null!;

    public Label teamNumber { get; set; } = null!;

    public Label teamName { get; set; } = null!;

    public Image community { get; set; } = null!;

    public SceneObject memberList { get; set; } = null!;

    public SceneObject SelectedImage { get; set; } = null!;

    public Button SelectButton { get; set; } = null!;

    public Observable<int> OnClickSelectButton =>
        SelectButton.Clicked.Select(_ => team.teamSerialId).TakeUntilDestroy(this);

    /// <summary>
    /// Also true for a banner without members, as All holds on an empty list.
    /// </summary>
    public bool IsLoaded => memberList.GetAllInChildren<TeamSelectBannerMember>().All(member => member.IsLoaded);

    public static string CommunityIconOf(int tagId) =>
        tagId < 1 ? "ui/community/icon_community_empty" : Master_Community_Tag.Get(tagId).FileName;

    public void Initialize(User_Team shown)
    {
        team = shown;
        (teamNumber.Text, teamName.Text) = ($"{team.teamSerialId}", team.TeamName);
        var isCurrent = DataManager.Instance.currentPartyId == team.teamSerialId;
        SelectedImage.SetActive(isCurrent);
        // The current team shows its badge in place of the button, so it can't be chosen again.
        SelectButton.Owner.SetActive(!isCurrent);
        ResourceManager.LoadImage(community, CommunityIconOf(team.PartyTagId));
        foreach (var card in team.Cards.NotNull().Where(card => card is { CardId: not 0, CardType: CardTypeEnum.USER }))
            memberList.Holding(memberTemplate().Set(member => member.Initialize(card.CardId)));
    }
}
