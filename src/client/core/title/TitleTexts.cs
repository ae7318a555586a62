/*
 * Names the numbers of the localized texts that the title scene shows, so that its code needn't
 * repeat bare numbers. They are passed to LocalizeManager.GetText or to the popup builders, which
 * look the words up in the current language. The compiler can't tell a wrong number from a right
 * one, so each must match its entry in the text data.
 */
namespace Corvane;

static class TitleTexts
{
    public const int SexMale = 151;
    public const int SexOther = 152;
    public const int SexFemale = 169;
    /// <summary>
    /// Co_CleanCache shows this or ClearCacheFailed, whose number stands far away at 5216.
    /// </summary>
    public const int CacheCleared = 281;
    public const int ClearingCache = 282;
    public const int ChooseLanguage = 676;
    public const int TermsAddress = 705;
    /// <summary>
    /// Ask puts Yes and No under each of its questions, so a change here reaches all of them.
    /// </summary>
    public const int Yes = 1595;
    public const int No = 1596;
    public const int AskResetGameData = 2496;
    /// <summary>
    /// Co_ResetMasterData chooses between this and the next one by whether the removal was reported
    /// as done.
    /// </summary>
    public const int GameDataReset = 2497;
    public const int GameDataResetFailed = 2498;
    public const int AskClearCache = 2499;
    public const int TapToStart = 5202;
    public const int QuickStart = 5203;
    public const int ResetDevice = 5204;
    public const int Terms = 5205;
    public const int TermsWelcome = 5206;
    public const int ReadTerms = 5207;
    public const int Agree = 5208;
    public const int Disagree = 5209;
    public const int TermsNeeded = 5210;
    public const int BattleInterrupted = 5211;
    public const int AskContinueBattle = 5212;
    public const int GiveUp = 5213;
    public const int StartOver = 5214;
    public const int Continue = 5215;
    public const int ClearCacheFailed = 5216;
    public const int Transfer = 5217;
    public const int TransferHelp = 5218;
    public const int TransferCode = 5219;
    public const int Password = 5220;
    public const int TransferWarning = 5221;
    public const int TransferStart = 5222;
    public const int TransferSucceeded = 5223;
    public const int TransferFailed = 5224;
    /// <summary>
    /// The number lies outside the run of its neighbours, so the next name goes on from 5224 to
    /// 5225.
    /// </summary>
    public const int TransferOverUnreadableKey = 6672;
    public const int MakeYourBearer = 5225;
    public const int StepLook = 5226;
    public const int StepVoice = 5227;
    public const int StepName = 5228;
    public const int StepConfirm = 5229;
    public const int Next = 5230;
    public const int AskLook = 5231;
    public const int AskVoice = 5232;
    public const int VoiceHint = 5233;

    /// <summary>The first of five.</summary>
    public const int VoiceNames = 5234;
    /// <summary>
    /// The five voice names take 5234 to 5238, so the first free number after them is 5239. A sixth
    /// voice would run into this text.
    /// </summary>
    public const int AskName = 5239;
    public const int NameHint = 5240;
    public const int Sex = 5241;
    public const int SexHelp = 5242;
    public const int NameRefused = 5243;
    public const int Licence = 5244;
    public const int AskConfirm = 5245;
    public const int Change = 5246;
    public const int Begin = 5247;
    public const int RegistrationFailed = 5248;
    public const int Guild = 5249;
    public const int LanternGuild = 5250;
    public const int DataFolderUnwritable = 5270;
    public const int CodeMissing = 6670;
    public const int PasswordMissing = 6671;
}
