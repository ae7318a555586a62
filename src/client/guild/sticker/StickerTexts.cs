/*
 * Names the text numbers for the sticker layers, turning and the help notes.
 */
namespace Corvane.Guild.Sticker;

static class StickerTexts
{
    public const int Front = 6185;
    public const int Middle = 6186;
    public const int Back = 6187;
    public const int Turn = 6188;
    public const int MoveNote = 6189;
    public const int TurnNote = 6190;
}
