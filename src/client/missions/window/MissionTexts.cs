namespace Corvane.Mission;

static class MissionTexts
{
    public const int Title = 6401;
    public const int ReceiveAll = 6402;
    public const int Received = 6403;
    public const int ReceivedMark = 6404;
    public const int NoMissions = 6405;
    public const int Show = 6406;
    public const int PointExchange = 6407;
    public const int ToReceive = 6408;
}
