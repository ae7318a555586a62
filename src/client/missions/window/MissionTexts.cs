/*
 * Gives names to the text ids of the missions, from 6940 to 6945.
 */
namespace Corvane.Mission;

static class MissionTexts
{
    public const int Title = 6940;
    public const int ReceiveAll = 6941;
    public const int Received = 6942;
    public const int ReceivedMark = 6943;
    public const int NoMissions = 6944;
    public const int Show = 6945;
}
