using Corvane.MasterData;

namespace Corvane;

/// <summary>
/// Fills the image on its object with an equipment's icon, once it is told which. Id 0 hides the object.
/// </summary>
public sealed class EquipCardIconSetter : Component
{
    const int NotToldYet = -1;

    /// <summary>An equipment id.</summary>
    public int CardId { get; private set; } = NotToldYet;

    public bool IsLoaded { get; private set; }

    public void Initialize(int equipId) => CardId = equipId;

    public IEnumerator LoadIcon()
    {
        yield return Wait.Until(() => CardId != NotToldYet);
        if (CardId == 0)
            Owner.SetActive(false);
        else
            yield return Master_Equip.Get(CardId).LoadIconSprite(picture => Get<Image>()!.Picture = picture);
        IsLoaded = true;
    }

    protected override void OnCreate() => StartRoutine(LoadIcon());
}
