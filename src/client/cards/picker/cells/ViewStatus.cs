namespace Corvane.Card.CardSelect;

/// <summary>Shows the one of a cell's figures that the view type asks for.</summary>
public sealed class ViewStatus : Component
{
    int nowViewIndex = -1;

    public SceneObject? eventBonus { get; set; }

    /// <summary>The view that shows nothing, and hides the event bonus too.</summary>
    public SceneObject? unset { get; set; }

    /// <summary>By view type; all hidden to begin with.</summary>
    public SceneObject[] viewList { get; set; } = [];

    public void ChangeValue(int index, bool force)
    {
        if (index == nowViewIndex && !force)
            return;

        viewList.ElementAtOrDefault(nowViewIndex)?.SetActive(false);
        viewList.ElementAtOrDefault(nowViewIndex = index)?.SetActive(true);
    }

    public void ChangeEventBonus(CardIconStatus entry) => eventBonus?.SetActive(
        entry.showsEventBonus && unset?.ActiveSelf != true
            && EventBonusTextBuilder.HasValue(entry.bonusType, entry.bonusValue));
}
