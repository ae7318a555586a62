/*
 * Makes the toggles under rootObject interactable or not in one call; does nothing without a root.
 */
namespace Corvane;

public sealed class ToggleInteractableGroupSetter : Component
{
    public SceneObject? rootObject { get; set; }

    public void Set(bool interactable) =>
        rootObject?.GetAllInChildren<Toggle>().ForEach(toggle => toggle.Interactable = interactable);
}
