using Corvane.Engine.Story;

namespace Corvane.Adv;

/// <summary>Fast-forwards up to the next choice or tap. It is lit while the story hurries.</summary>
sealed class AdvFastForwardButton(AdvFastForwardManager layer, StoryScreen screen) : Component
{
    public Label Caption { get; set; } = null!;

    public void OnClick() => layer.setButtonFwd(!screen.IsFastForwardHeld);

    protected override void OnLateFrame()
    {
        if (screen.Choices.Children.Count > 0)
            layer.setButtonFwd(false);
        Caption.Color = screen.IsHurried ? Theme.Lantern : Theme.Text;
    }
}
