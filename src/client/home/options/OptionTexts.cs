/*
 * Names the game text numbers that the options window uses; they are keys for the localized texts,
 * so a changed number brings up another text.
 */
namespace Corvane.Options;

static class OptionTexts
{
    /// <summary>
    /// OptionManager maps its note keys to the six notes from here to ConfigNote.
    /// </summary>
    public const int MenuNote = 292;
    public const int ItemListNote = 364;
    public const int StoriesNote = 336;
    public const int PlayerSettingNote = 345;
    public const int AccountNote = 337;
    public const int ConfigNote = 350;
    /// <summary>
    /// This and the next two are looked up as page addresses, not as captions.
    /// </summary>
    public const int NewsPage = 704;
    public const int TermsPage = 705;
    public const int HelpPage = 710;
    public const int BackToTitle = 255;
    public const int ItemUnit = 190;

    /// <summary>
    /// The captions run from 6700 to 6717, with AccountManagement apart at 6773.
    /// </summary>
    public const int Title = 6700;
    public const int PlayerInfo = 6701;
    public const int Items = 6702;
    public const int Stories = 6703;
    public const int PlayerSettings = 6704;
    public const int Account = 6705;
    public const int Settings = 6706;
    public const int News = 6707;
    public const int DownloadAll = 6708;
    public const int Website = 6709;
    public const int Help = 6710;
    public const int Terms = 6711;
    public const int Credits = 6712;
    public const int Movie = 6713;
    public const int ToTitle = 6714;
    public const int Transfer = 6715;
    public const int DeleteAccount = 6716;
    public const int NoItems = 6717;
    public const int AccountManagement = 6773;
}
