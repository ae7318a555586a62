/*
 * Numbers handed to Texts.Get for the profile: the titles of the rows, the unit after the login
 * days, and the message for a failed save that brings none of its own.
 */
namespace Corvane.Model.Profile;

static class ProfileTexts
{
    public const int Days = 726;
    public const int Community = 2181;
    public const int FavoriteCommunity = 4504;
    public const int OwnedCharacters = 4505;
    public const int OwnedEquip = 4506;
    public const int TotalWeaponLevel = 4507;
    public const int LoginDays = 4508;
    public const int MainProgress = 4509;
    public const int CharacterQuests = 4510;
    public const int ChallengeQuests = 4511;

    public const int NotSaved = 6513;
}
