/*
 * Names the text numbers that the support window passes to Texts.Get, its popups and its hint;
 * none is 0, which SetDialogMessage reserves for a button that is not shown.
 */
namespace Corvane.MultiSupport;

static class SupportTexts
{
    public const int Retry = 181;
    public const int Ok = 302;
    public const int Saved = 317;
    public const int AskBreak = 793;
    public const int Break = 794;
    public const int AskSaveAndLeave = 798;
    public const int SaveAndLeave = 799;
    public const int AskLeaveUnsaved = 800;
    public const int NotSaved = 815;

    public const int NotLoaded = 6500;
    public const int Hint = 6501;
    public const int AskLeaveAfterFailedSave = 6536;
}
