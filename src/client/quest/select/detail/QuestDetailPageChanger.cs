/*
 * Keeps one of the two detail pages active at a time and sets the tab buttons to match.
 */
namespace Corvane.Presenter.QuestSelect;

/// <summary>Switches between the two pages of a quest's details. Only the button that leads away is shown.</summary>
public sealed class QuestDetailPageChanger : Component
{
    public Button stageInfoTabButton { get; set; } = null!;

    public Button bonusInfoTabButton { get; set; } = null!;

    public SceneObject stageInfoPage { get; set; } = null!;

    public SceneObject bonusInfoPage { get; set; } = null!;

    /// <summary>
    /// Leaves the bonus tab button as it is, unlike the two methods behind the tabs.
    /// </summary>
    public void FirstOpenQuestDetailPage() => ChangePage(stageInfoPage);

    public void ChangeStageInfoPage()
    {
        bonusInfoTabButton.Owner.SetActive(true);
        ChangePage(stageInfoPage);
    }

    public void ChangeBonusInfoPage()
    {
        bonusInfoTabButton.Owner.SetActive(false);
        ChangePage(bonusInfoPage);
    }

    void ChangePage(SceneObject page)
    {
        // One argument settles all three: for the bonus page, the stage tab and the bonus page
        // become active and the stage page inactive.
        stageInfoTabButton.Owner.SetActive(page != stageInfoPage);
        stageInfoPage.SetActive(page == stageInfoPage);
        bonusInfoPage.SetActive(page == bonusInfoPage);
    }
}
