/*
 * Lets the player choose a voice and hear it, on top of the body already chosen. The choice lives
 * in the player record, and changeVoiceButtonColor derives the look of the rows from it.
 * CharacterMakingLayout must have filled voiceButton before Open.
 */
namespace Corvane;

public sealed class VoiceSelectManager : CharacterMakingScreen
{
    static readonly Color Chosen = new(1, 0.92156863f, 0.015686275f);

    public Image playerImage { get; set; } = null!;

    /// <summary>By voice type.</summary>
    public Dictionary<int, Toggle> voiceButton { get; } = [];

    public NameEnterManager nameEnter { get; set; } = null!;

    public override void Open()
    {
        Owner.SetActive(true);
        // Must precede the greeting and the colouring, which read it: a type of 0 has no row, and
        // the lookup in changeVoiceButtonColor would throw.
        Player.voiceType = ValidType(Player.voiceType);
        PlayGreeting();
        StartRoutine(LoadPictures((playerImage, FigureName(Player.bodyType))));
        activateVoiceButton(true);
        changeVoiceButtonColor();
    }

    public void OnClickPlayerVoiceIdChange(int voiceType)
    {
        Player.voiceType = voiceType;
        DataManager.Instance.PlayCardVoiceInRandom(CSDEF.PLAYER_CARD1_ID);
        Log.Info($"{voiceType}番押下、{Player.voiceType}番のタイプへ、主人公のボイスを変更しました。");
        changeVoiceButtonColor();
    }

    public void OnClickStart()
    {
        Ping();
        GoTo(nameEnter);
    }

    public void activateVoiceButton(bool flag)
    {
        foreach (var button in voiceButton.Values)
            button.Owner.SetActive(flag);
    }

    void changeVoiceButtonColor()
    {
        // Needed when the screen opens, as no tap has switched a row on by then.
        voiceButton[Player.voiceType].IsOn = true;
        foreach (var (voiceType, button) in voiceButton)
            button.CaptionLabel().Color = voiceType == Player.voiceType ? Chosen : Color.White;
    }
}
