/*
 * Names the ring screens' texts by number, so callers need no bare figures.
 */
namespace Corvane.View.Ring;

/// <summary>The words of the present, handover and return screens.</summary>
static class RingScreenTexts
{
    public const int PresentTitle = 4951;
    public const int Giver = 4931;
    public const int Receiver = 4932;
    public const int Design = 4933;
    public const int Background = 4934;
    public const int TapToChoose = 4935;
    public const int Present = 4936;
    public const int RingsInHand = 4937;
    public const int TapTheScreen = 4938;
    /// <summary>
    /// The two titles, 4951 and 4952, lie outside the run of the other numbers, 4931 to 4942.
    /// </summary>
    public const int ReturnTitle = 4952;
    public const int ChooseRingHolder = 4940;
    public const int TakeBack = 4941;
    public const int Refund = 4942;
}
