namespace Corvane.Adv;

/// <summary>Shows the title above a story's choices for as long as there are any.</summary>
public sealed class SelectionTitle : Component
{
    public SceneObject? objTitle { get; set; }

    public SceneObject? selection { get; set; }

    protected override void OnFrame()
    {
        if (objTitle is null || selection is null)
            Enabled = false;
        else
            objTitle.SetActive(selection.Children.Count > 0);
    }
}
