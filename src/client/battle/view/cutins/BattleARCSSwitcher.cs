/*
 * Holds the choice as one number from 0 to 3, which two buttons step through tables. Initialize
 * reads it from the settings once; Press looks up the next value, redraws both buttons and saves
 * it; IsVoiceOn and IsEffectOn answer from it. LoadValue and SaveValue mask the number, so that it
 * fits the tables as an index.
 */
namespace Corvane.Battle;

/// <summary>
/// The player's choice between the card's voice and show for a charge skill (CS) and those of the equipment that
/// upgrades it (AR). Bit 0 of the value chooses the voice, and bit 1 narrows the show to the voice's side.
/// </summary>
public sealed class BattleARCSSwitcher : Component
{
    const string SaveLabel = "csplusVoice";
    const int Mask = 3;

    /// <summary>
    /// From 0 the voice button goes to 3, 2, 1 and back to 0, so the voice changes sides with each
    /// press.
    /// </summary>
    static readonly int[] AfterVoicePress = [3, 0, 1, 2];
    /// <summary>
    /// The effect button's round is 0, 2, 1, 3: card voice with both shows, card only, equipment
    /// voice with both, equipment only.
    /// </summary>
    static readonly int[] AfterEffectPress = [2, 3, 1, 0];
    /// <summary>
    /// Values 0 and 1 share icon 2, for both shows; 2 has icon 0 for the card, and 3 has icon 1 for
    /// the equipment.
    /// </summary>
    static readonly int[] EffectIcons = [2, 2, 0, 1];

    bool isInit;

    public enum ARCSType { CS, AR }

    public Image? voiceButton { get; set; }

    public Image? effectButton { get; set; }

    public int arcsSwitchValue { get; private set; }

    public static int LoadValue() => ConfigModule.getNum(SaveLabel, 1) & Mask;

    public static void SaveValue(int value)
    {
        ConfigModule.set(SaveLabel, value & Mask);
        ConfigModule.save();
    }

    public static int ConvertVoiceNumber(int value) => value & 1;

    public static int ConvertEffectNumber(int value) => EffectIcons[value & Mask];

    public static string GetVoiceLabel(int value) => $"Battle/icon_battle_arcs_voice_{ConvertVoiceNumber(value)}";

    public static string GetEffectLabel(int value) => $"Battle/icon_battle_arcs_effect_{ConvertEffectNumber(value)}";

    public void Initialize()
    {
        if (isInit)
            return;

        (isInit, arcsSwitchValue) = (true, LoadValue());
        ReloadButtonImage();
    }

    public bool IsVoiceOn(ARCSType type) => (arcsSwitchValue & 1) == (int)type;

    public bool IsEffectOn(ARCSType type) => arcsSwitchValue < 2 || IsVoiceOn(type);

    public void ChangeButtonImage(int value)
    {
        voiceButton?.Picture = BuiltIn.Picture(GetVoiceLabel(value));
        effectButton?.Picture = BuiltIn.Picture(GetEffectLabel(value));
    }

    public void ReloadButtonImage() => ChangeButtonImage(arcsSwitchValue);

    public void OnClickVoiceChange() => Press(AfterVoicePress);

    public void OnClickEffectChange() => Press(AfterEffectPress);

    protected override void OnStart() => Initialize();

    void Press(int[] next)
    {
        if (!BattleManager.Instance.CanOpenPopup())
            return;

        arcsSwitchValue = next[arcsSwitchValue];
        ReloadButtonImage();
        SaveValue(arcsSwitchValue);
    }
}
