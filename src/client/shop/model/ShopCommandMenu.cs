/*
 * Carries one button of a shop's screen as master data, with the logo to show and the command to
 * run when it is tapped.
 */
using Corvane.MasterData;

namespace Corvane.Model;

/// <summary>A button of a shop's screen.</summary>
public sealed class ShopCommandMenu : AbstractModel
{
    [Column("menuId")] public int menuId { get; init; }
    [Column("onTap")] public string? onTap { get; init; }
    [Column("data")] public string? data { get; init; }
    [Column("imageFilename")] public string? imageFilename { get; init; }
    [Column("altTextId")] public int altTextId { get; init; }

    public string? GetLogoImageFilename() =>
        string.IsNullOrEmpty(imageFilename) ? null : $"/event/Logo/{imageFilename}";

    public void ExecuteCommand()
    {
        // Any other command, null included, is ignored without an error.
        if (onTap == "OpenMission")
            WindowManager.Instance.OpenWindow(WindowName.Mission);
    }
}
