/*
 * Shows an icon that may be set before or after the object is enabled: each enabling starts a
 * routine that waits frame by frame for the icon and then loads its picture.
 */
namespace Corvane.View.QuestSelect.ResourceList;

/// <summary>Loads its icon once for each showing.</summary>
public sealed class ResourceIcon : Image
{
    IIcon? icon;

    public void SetResourceIconObject(IIcon newIcon)
    {
        // Setting the same icon again keeps the picture already loaded.
        if (newIcon != icon)
            (icon, OverridePicture) = (newIcon, null);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(Load());
    }

    IEnumerator Load()
    {
        while (icon is null)
            yield return null;
        yield return icon.LoadIconSprite(picture => OverridePicture = picture);
    }
}
