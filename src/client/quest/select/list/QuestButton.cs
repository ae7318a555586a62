/*
 * Shows one quest as a row and passes taps on it to the screen above. SetQuest stores the model,
 * and ViewModelUpdated writes it into the labels, images, marks and property line; it can be
 * called again after the model has changed. Selecting and entering both go through Report, which
 * sends the message up the tree to an IMessageQuestSelect.
 */
using Corvane.MasterData;
using Corvane.Presenter.QuestSelect;
using Corvane.Presenter.QuestSelect.Hint;

namespace Corvane.View.QuestSelect;

public sealed class QuestButton : Component
{
    /// <summary>
    /// Null until SetQuest, and until then refreshing and tapping do nothing.
    /// </summary>
    QuestModel? quest;

    public Image imgButton { get; set; } = null!;

    public Image imgIcon { get; set; } = null!;

    public Label txtQuestTypeName { get; set; } = null!;

    public Label txtSpotName { get; set; } = null!;

    public Label txtQuestName { get; set; } = null!;

    public QuestPropertyList propertyList { get; set; } = null!;

    public SceneObject imgCleared { get; set; } = null!;

    public SceneObject imgNew { get; set; } = null!;

    public BonusBadge bonusBudge { get; set; } = null!;

    public HintIconSetter hintIconSetter { get; set; } = null!;

    public void SetQuest(QuestModel model)
    {
        quest = model;
        Owner.Name = $"Quest{model.QuestId}";
        ViewModelUpdated();
    }

    public void ViewModelUpdated()
    {
        if (quest is not null)
            SetDataValues(quest);
    }

    public void OnSelectedQuest() => Report((screen, model) => screen.OnQuestSelected(model));

    public void OnEnterQuest() => Report((screen, model) => screen.OnQuestEnter(model));

    void SetDataValues(QuestModel model)
    {
        imgButton.Picture = model.ButtonSprite;
        imgIcon.Picture = model.IconSprite;
        txtQuestTypeName.Text = model.QuestTypeName;
        txtSpotName.Text = model.SpotName;
        txtQuestName.Text = model.QuestName;
        imgCleared.SetActive(model.QuestStatus == QuestModel.QuestStatusValue.CLEARED);
        imgNew.SetActive(model.QuestStatus == QuestModel.QuestStatusValue.NEW);
        // A quest that can be played and one that cannot may show different facts. Facts with
        // equal order values keep the model's order.
        propertyList.SetProperties(model.QuestProperties
            .Where(row => model.IsInteractable ? row.IsVisibleOnEnable() : row.IsVisibleOnDisable())
            .OrderBy(row => row.GetOrderValue()));
        // The badge and the hint mark get only the quest and its id, and look up for themselves
        // what to show.
        bonusBudge.Watch(Master_Quest.Get(model.QuestId));
        hintIconSetter.SetQuestId(model.QuestId);
        Owner.GetOrAdd<Group>().Interactable = model.IsInteractable;
    }

    void Report(Action<IMessageQuestSelect, QuestModel> tell)
    {
        // The model is checked here as well as through the Group, so a tap that still arrives on a
        // row that is not interactable sends nothing.
        if (quest is { IsInteractable: true } model)
            Events.SendUp<IMessageQuestSelect>(Owner, screen => tell(screen, model));
    }
}
