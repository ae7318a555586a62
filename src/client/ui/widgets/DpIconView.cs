/*
 * Shows one of two icons and hides the other, according to a flag.
 */
namespace Corvane;

public sealed class DpIconView : Component
{
    public SceneObject onIcon { get; set; } = null!;

    public SceneObject offIcon { get; set; } = null!;

    public void ChangeIcon(bool on)
    {
        onIcon.SetActive(on);
        offIcon.SetActive(!on);
    }
}
