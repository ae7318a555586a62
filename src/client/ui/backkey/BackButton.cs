namespace Corvane;

public interface IMessageBackSubmit
{
    void OnBackSubmit();
}

/// <summary>A button that tells the nearest screen above it to go back.</summary>
public sealed class BackButton : Button
{
    public void OnClickBackButton() => Events.SendUp<IMessageBackSubmit>(Owner, screen => screen.OnBackSubmit());

    protected override void OnCreate() => Clicked.Add(OnClickBackButton);
}
