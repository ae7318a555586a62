namespace Model.View.CardInfo;

/// <summary>One community tag of a card: its name, and the button to its diagram.</summary>
public sealed class CommunityTagItemView : Component
{
    public Button diagramButton { get; set; } = null!;

    public Label nameText { get; set; } = null!;

    public Observable<Unit> OnDiagramButtonClickedAsObservable() => diagramButton.Clicked.TakeUntilDestroy(this);

    public void SetNameText(string text) => nameText.Text = text;

    public void SetNameColor(Color color) => nameText.Color = color;

    public void SetButtonVisibility(bool visible) => diagramButton.Owner.SetActive(visible);
}
