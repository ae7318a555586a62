/*
 * Shows the shop's command as a logo and runs it on a click. SetCommand may come after the
 * component is enabled, so Initialize waits for the menu before it loads the logo.
 */
using Corvane.Model;

namespace Corvane.Shops;

/// <summary>The shop's command button, drawn as the command's logo; hidden for a shop without one.</summary>
public sealed class ShopCommand : Component, IAsyncInitialize
{
    public Image? logoImage { get; set; }

    public ShopCommandMenu? commandMenu { get; private set; }

    public bool isInitializeDone { get; private set; }

    public void SetCommand(ShopCommandMenu? menu)
    {
        commandMenu = menu;
        if (menu is null)
        {
            // Marked done here because Initialize would otherwise keep waiting for a menu, along
            // with anyone who waits for this flag.
            isInitializeDone = true;
            Owner.SetActive(false);
        }
    }

    public void ExecuteClickEvent() => commandMenu?.ExecuteCommand();

    protected override void OnEnable() => StartRoutine(Initialize());

    IEnumerator Initialize()
    {
        if (isInitializeDone)
            yield break;
        yield return Wait.Until(() => commandMenu is not null);
        if (logoImage is not null && commandMenu!.GetLogoImageFilename() is { } logo)
            yield return ShopPictures.Load(logo, logoImage);
        isInitializeDone = true;
    }
}
