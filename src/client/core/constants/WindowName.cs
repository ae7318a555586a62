/*
 * Gives each window name as a constant whose text equals its own identifier, except for Quest.
 * Renaming a constant alone therefore leaves the opened window unchanged, while changing the text
 * asks for another window.
 */
namespace Corvane.Data;

/// <summary>The names by which the window stack opens windows.</summary>
public static partial class WindowName
{
    public const string CardInfo = "CardInfo";
    public const string CardPowerUp = "CardPowerUp";
    public const string CardPowerUpCutin = "CardPowerUpCutin";
    public const string CardPowerUpResult = "CardPowerUpResult";
    public const string CharaDiagram = "CharaDiagram";
    public const string CommunityPortal = "CommunityPortal";
    public const string EquipList = "EquipList";
    public const string ExchangeStore = "ExchangeStore";
    public const string Friend = "Friend";
    public const string Guild = "Guild";
    public const string Message = "Message";
    public const string Mission = "Mission";
    public const string MultiSupport = "MultiSupport";
    public const string Option = "Option";
    public const string Shop = "Shop";
    public const string StageSelect = "StageSelect";
    public const string SupportInfo = "SupportInfo";
    public const string TeamTop = "TeamTop";
    /// <summary>
    /// The text begins with that of StageSelect, so the two must be compared whole; a test of the
    /// beginning would take one for the other.
    /// </summary>
    public const string Quest = "StageSelect.Quest";
}
