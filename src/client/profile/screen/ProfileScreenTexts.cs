/*
 * Gives names to the numbers by which the profile screen asks for its texts; Kit's label and
 * button makers and Texts.Format take them in place of strings.
 */
namespace Corvane.Presenter.Profile;

static class ProfileScreenTexts
{
    public const int Rank = 348;
    public const int Retry = 181;
    /// <summary>
    /// Formatted with the slot's number counted from 1, and Layout likewise with 1 or 2, so both
    /// texts need a place for one argument.
    /// </summary>
    public const int Slot = 4518;
    public const int Layout = 4519;
    public const int ChooseFavorite = 4520;
    public const int Expression = 6021;
    public const int Outfit = 6022;

    public const int Title = 6514;
    public const int PlayerId = 6515;
    public const int Leave = 6516;
    public const int Copied = 6517;
    public const int CopyId = 6518;
    public const int Favorites = 6519;
    public const int Background = 6524;
    public const int Format = 6525;
    public const int PanelSide = 6526;
    public const int Rows = 6527;
    public const int ChooseTag = 6528;
    public const int Guilds = 6529;
    public const int Schools = 6530;
    public const int Others = 6531;
    public const int Character = 6532;
    public const int Place = 6533;
    public const int Reset = 6534;
    public const int PlaceHint = 6535;
}
