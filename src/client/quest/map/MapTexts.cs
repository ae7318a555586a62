/*
 * Names the text ids of the map screens, so that layouts and popups pass an id instead of wording.
 */
namespace Corvane.StageSelect;

static class MapTexts
{
    public const int GaveUp = 499;
    public const int Next = 5640;
    public const int New = 5641;
    public const int Cleared = 5642;
    public const int Maps = 5643;
    public const int WhereTo = 5644;
    public const int NormalMap = 5645;
    public const int EventMap = 5646;
    public const int DungeonMap = 5647;
    public const int NoOtherMap = 5648;
}
