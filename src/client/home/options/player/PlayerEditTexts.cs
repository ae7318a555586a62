/*
 * Numbers of localized texts, used as lookup keys by OptionNameManager for its messages and by
 * PlayerEditLayout for its captions.
 */
namespace Corvane.Options;

static class PlayerEditTexts
{
    /// <summary>
    /// Validate returns this together with AtMostTen, and NameEmpty together with TypeName; each
    /// pair becomes two lines of one message.
    /// </summary>
    public const int NameTooLong = 122;
    public const int AtMostTen = 125;
    public const int NameEmpty = 242;
    public const int TypeName = 126;
    public const int ChangeFailed = 146;
    public const int ServerUnreachable = 145;
    public const int Changed = 340;
    public const int GivenName = 323;
    public const int Surname = 324;
    public const int Nickname = 243;
    public const int Gender = 329;
    public const int Voice = 341;
    public const int Build = 335;
    public const int Male = 151;
    public const int Female = 169;
    public const int OtherGender = 152;

    /// <summary>
    /// SurnameField to OtherButton caption the controls in PlayerEditLayout, which takes Gender,
    /// Build and Voice from above for its rows.
    /// </summary>
    public const int SurnameField = 6731;
    public const int GivenNameField = 6732;
    public const int NicknameField = 6733;
    public const int HeroNameField = 6734;
    public const int Save = 6735;
    public const int MaleButton = 6736;
    public const int FemaleButton = 6737;
    public const int OtherButton = 6738;
    public const int VoiceNumber = 6771;
    public const int BuildNumber = 6772;
}
