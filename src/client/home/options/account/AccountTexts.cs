/*
 * Numbers of the localized texts for the account deletion and transfer screens, given to the Kit
 * builders or looked up through LocalizeManager.
 */
namespace Corvane.Options;

static class AccountTexts
{
    /// <summary>
    /// The five refusals of the password check, shown one to a line.
    /// </summary>
    public const int NoPassword = 246;
    public const int TryAgain = 233;
    public const int NoSecondPassword = 179;
    public const int PasswordsDiffer = 245;
    public const int TypeTwice = 215;

    public const int TransferHint = 6739;
    public const int Password = 6740;
    public const int PasswordAgain = 6741;
    public const int GetCode = 6742;
    public const int TransferFailed = 6743;
    /// <summary>
    /// CodeIssued and CodeEnd are joined around the issued code, so a translation has to read well
    /// with the code between them.
    /// </summary>
    public const int CodeIssued = 6744;
    public const int CodeEnd = 6745;
    public const int ConnectionError = 6746;
    public const int DeleteWarning = 6747;
    public const int Understood = 6748;
    public const int DeleteMyAccount = 6749;
    public const int TypeWord = 6750;
    public const int WrongWord = 6751;
    public const int Deleted = 6752;
    public const int NotDeleted = 6753;
    public const int Quit = 6754;
    public const int Delete = 6755;
    public const int TransferCode = 6756;
}
