using Corvane.MasterData;

namespace Corvane;

/// <summary>
/// One step of making the player's character. The choices wait in the player record for the registration.
/// </summary>
public abstract class CharacterMakingScreen : Component
{
    /// <summary>There are as many voices as bodies, both counted from 1.</summary>
    public const int TypeCount = CSDEF.PLAYER_BODYTYPE5;

    public Image bgImage { get; set; } = null!;

    public Image titleImage { get; set; } = null!;

    protected static User_Player Player => DataManager.Instance.user_Player;

    protected static Master_Card PlayerCard => Master_Card.Get(CSDEF.PLAYER_CARD1_ID);

    public abstract void Open();

    public virtual void Close() => Owner.SetActive(false);

    protected static int ValidType(int type) => type is >= 1 and <= TypeCount ? type : 1;

    protected static string FigureName(int bodyType) => $"fg_player01_bodytype{bodyType}";

    protected static void PlayGreeting() => BGMManager.Instance.PlayVoice($"voice_player{Player.voiceType}_turn");

    protected static void Ping() => BGMManager.Instance.PlaySE(SoundEffect.PING);

    /// <summary>Loads the screen's own pictures and then those that every step has.</summary>
    protected IEnumerator LoadPictures(params IEnumerable<(Image, string)> own) =>
        TitleScreens.LoadPictures(
            [.. own, (titleImage, "sprite_title_characterMaking"), (bgImage, TitleScreens.SystemBackground)]);

    protected void GoTo(CharacterMakingScreen next)
    {
        Close();
        next.Open();
    }
}
