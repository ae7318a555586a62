/*
 * Gives names to the text numbers of the team screens, so that layouts and messages need no bare
 * numbers. The numbers are keys into the game's texts and have to agree with them; changing one
 * here shows another text rather than changing the wording. The first group rises from 11 to 4054
 * with wide gaps, and the later groups begin at 6000, with a few members from 6640 on placed by
 * subject rather than by value.
 */
namespace Corvane.Team;

static class TeamTexts
{
    public const int Broken = 11;
    public const int NoItem = 112;
    /// <summary>
    /// Not the same text as CostOver, which is 6000; the two are chosen separately.
    /// </summary>
    public const int CostOverOnSave = 313;
    public const int Saved = 317;
    public const int Hp = 439;
    public const int Atk = 440;
    /// <summary>
    /// Three texts concern breaking up a team and are easily mixed up: this one, Broken (11) and
    /// Break (6033).
    /// </summary>
    public const int AskBreak = 758;
    public const int DropAmount = 814;
    public const int DropChance = 880;
    public const int ChancePrefix = 881;
    public const int CardExp = 890;
    public const int Strength = 899;
    public const int ChooseBoost = 900;
    public const int NoBoostNote = 939;
    public const int Held = 954;
    public const int NeverUsedUp = 955;
    public const int FixedTeam = 1030;
    public const int FormationItem = 1222;
    public const int ChooseFormation = 1223;
    public const int NoFormationNote = 1225;
    /// <summary>
    /// The leader's rules exist twice. This number and LeaderMustBeCard (4054) have counterparts
    /// for the menu, 6004 and 6005.
    /// </summary>
    public const int LeaderNeedsSkill = 1605;
    public const int UnsuitedEquipment = 1610;
    public const int RepeatedEquipment = 1611;
    public const int EquipmentRemoved = 1694;
    public const int AddedCount = 2613;
    public const int AddedTotal = 2614;
    public const int SelectGuide = 3111;
    public const int CopyGuide = 3113;
    public const int SwapGuide = 3116;
    /// <summary>
    /// The next number, 3118, is the variant without a name, so a caller has to choose between the
    /// two.
    /// </summary>
    public const int AskCopy = 3117;
    public const int AskCopyWithoutName = 3118;
    public const int AskSwap = 3119;
    public const int LeaderMustBeCard = 4054;

    public const int CostOver = 6000;
    public const int LeaderMustBeLover = 6001;
    public const int NoAnswer = 6002;
    public const int LoveNeedsRarity = 6003;
    public const int MenuLeaderNeedsSkill = 6004;
    public const int MenuLeaderMustBeCard = 6005;
    public const int LoveTargetLeads = 6006;
    public const int AskLove = 6007;
    public const int FixedNotice = 6008;

    public const int TopTitle = 6010;
    public const int EditTeam = 6011;
    public const int SupportTeam = 6012;
    public const int LevelUp = 6013;
    public const int LimitBreak = 6014;
    public const int SkillUp = 6015;
    public const int Equipment = 6016;
    public const int CardDetails = 6017;
    public const int Communities = 6018;
    public const int Rings = 6019;
    public const int NextCharacter = 6020;
    public const int NextFace = 6021;
    public const int NextSkin = 6022;

    public const int PreQuestTitle = 6030;
    public const int SetOut = 6031;
    public const int Save = 6032;
    public const int Break = 6033;
    public const int Teams = 6034;
    public const int Cost = 6035;
    public const int EquipmentCost = 6036;
    public const int TeamBonus = 6037;
    public const int EventBonus = 6038;
    public const int Elements = 6039;
    public const int RingSkills = 6040;
    /// <summary>
    /// The positions cannot be reckoned from this number: Leader + 1 is 6042, which has no name
    /// here, while Second is 6642. Use the constants.
    /// </summary>
    public const int Leader = 6041;
    /// <summary>
    /// Stands beside the other positions though its number comes after theirs.
    /// </summary>
    public const int Reserve = 6645;
    public const int Second = 6642;
    public const int Third = 6643;
    public const int Nth = 6644;
    public const int Guest = 6043;
    public const int Level = 6044;
    public const int SkillLevel = 6045;
    public const int ChargeLevel = 6046;
    public const int MenuHint = 6047;
    /// <summary>
    /// Goes with TeamBonus (6037) but is a text of its own.
    /// </summary>
    public const int TeamBonusHint = 6048;
    public const int Total = 6049;

    public const int Select = 6060;
    public const int Copy = 6061;
    public const int Swap = 6062;
    public const int CopyName = 6063;
    public const int Current = 6064;
    public const int TeamName = 6065;
    public const int DefaultName = 6066;
    public const int Clear = 6067;
    public const int KeepUsing = 6068;
    public const int Choose = 6069;
    /// <summary>
    /// Out of sequence with its neighbours: 6070 would follow, but the number is 6640.
    /// </summary>
    public const int SupportPosition = 6640;

    /// <summary>A member's line of an event bonus to which it brings nothing.</summary>
    public const int NothingFromMember = 6641;
}
