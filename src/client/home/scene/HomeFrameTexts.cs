/*
 * Numbers of localized texts, used as keys, so a number may change only together with the text it
 * points to.
 */
namespace Corvane;

/// <summary>The game texts of the home scene's frame.</summary>
static class HomeFrameTexts
{
    /// <summary>
    /// HomePresenter shows this and GuildRoomDirections in one popup, in that order.
    /// </summary>
    public const int GuildRoomUnlocked = 277;
    public const int GuildRoomDirections = 234;
    public const int NextRank = 1146;
    public const int StonesBought = 3856;
    public const int StonesFound = 3857;
    public const int StonesInAll = 3858;
    public const int RainbowShards = 3859;
    public const int AboutDp = 3860;
    /// <summary>
    /// This and GuildRoomLocked explain a wallpaper category whose toggle cannot be used; the help
    /// popups show no note while it can.
    /// </summary>
    public const int NoEquipmentChosen = 3861;
    public const int GuildRoomLocked = 3862;
    public const int Home = 5600;
    public const int Quests = 5601;
    public const int Team = 5602;
    public const int Summon = 5603;
    public const int Shop = 5604;
    public const int Missions = 5605;
    public const int Presents = 5606;
    public const int Friends = 5607;
    public const int GuildRoom = 5608;
    public const int Options = 5609;
    public const int Wallpaper = 5610;
    public const int Exchange = 5611;
    public const int Rank = 5612;
}
