/*
 * Gathers the numeric ids of the home setting screen's texts, to be passed to a text lookup, as
 * ChooseCard is, or to a popup button, as SaveErrorClose is.
 */
namespace Corvane;

static class HomeSettingTexts
{
    public const int ChooseCard = 3870;
    public const int SaveErrorClose = 118;

    public const int Title = 6757;
    public const int Show = 6758;
    public const int Character = 6759;
    public const int Equipment = 6760;
    public const int GuildRoom = 6761;
    public const int ChangeMusic = 6762;
    public const int Choose = 6763;
    public const int Done = 6764;
    public const int Slot = 6765;
    public const int MusicList = 6766;
    public const int ChooseMusic = 6767;
}
