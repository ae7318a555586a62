/*
 * Gives the login bonus slots their common stamp and item display. The cover and the icon form one
 * stamp: they are switched together, and Stamp plays the fades of both.
 */
using Corvane.MasterData;

namespace Corvane;

/// <summary>A place on the login bonus card, which is stamped when its reward has been received.</summary>
public abstract class LoginBonusSlot : Component
{
    public SceneObject cover { get; set; } = null!;

    public SceneObject iconOfGet { get; set; } = null!;

    IEnumerable<FadeBase> Fades => cover.GetAll<FadeBase>().Concat(iconOfGet.GetAll<FadeBase>());

    public void SetVisibleCoverAndIcon(bool isVisible)
    {
        cover.SetActive(isVisible);
        iconOfGet.SetActive(isVisible);
        // The fades are ended whether the stamp is shown or hidden, so one still running does not
        // carry on.
        foreach (var fade in Fades)
            fade.FadeEnd();
    }

    protected static void Show(ItemPlate plate, int itemId, int amount)
    {
        ResourceManager.LoadImage(plate.Image, Master_Item.Get(itemId).GetIconImageName());
        plate.Count.Text = $"×{amount}";
        plate.Owner.SetActive(true);
    }

    /// <summary>
    /// Starts the fades only; it does not activate the cover or the icon itself.
    /// </summary>
    protected void Stamp()
    {
        foreach (var fade in Fades)
            fade.FadeIn();
    }
}
