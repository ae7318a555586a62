namespace Corvane;

public interface IIcon
{
    /// <summary>A routine that hands over the icon, or null when it cannot be loaded.</summary>
    IEnumerator LoadIconSprite(Action<Picture?> onLoad);
}
