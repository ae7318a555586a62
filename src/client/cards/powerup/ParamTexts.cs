namespace Corvane.Card;

/// <summary>One side of a before-and-after panel: either three columns of figures, or one line in the middle.</summary>
public sealed record ParamTexts(Label Names, Label Value, Label Plus, Label Center)
{
    public void Show(string names, CardPowerUpManager.PowerUpParamsUtil? figures)
    {
        (Names.Text, Value.Text, Plus.Text, Center.Text) = (names, "", "", "");
        figures?.ApplyValue(Value, Plus);
    }

    public void Show(string line)
    {
        Show("", null);
        Center.Text = line;
    }
}
