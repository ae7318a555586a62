namespace Corvane.Adv;

static class AdvTexts
{
    public const int Retry = 181;
    public const int Skip = 5300;
    public const int Log = 5301;
    public const int FastForward = 5302;
    public const int HoldToFastForward = 5303;
    public const int YourAnswer = 5304;
    public const int LogIsEmpty = 5305;
}
