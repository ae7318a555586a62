/*
 * Gives names to the localized text numbers that the ring menu's layout passes on as captions and
 * notes.
 */
namespace Corvane.View.Ring;

static class RingTopTexts
{
    public const int Title = 6019;
    public const int Create = 4950;
    public const int Present = 4951;
    public const int Return = 4952;
    public const int CreateNote = 4953;
    public const int PresentNote = 4954;
    public const int ReturnNote = 4955;
    public const int Help = 6910;
}
