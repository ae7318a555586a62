/*
 * Connects three sliders with the volumes of the audio manager. Enabling the screen copies the
 * current volumes into the sliders and labels; after that each slider change is applied at once
 * and its label rewritten. The handlers are added in OnCreate and not in OnEnable, so showing the
 * screen again doesn't add them twice.
 */
using System.Globalization;

namespace Corvane.Options;

/// <summary>The three volumes and their samples. The settings file is written once, when the screen is left.</summary>
public sealed class OptionConfigManager : Component
{
    public Slider bgmVolumeSlider { get; set; } = null!;

    public Slider seVolumeSlider { get; set; } = null!;

    public Slider voiceVolumeSlider { get; set; } = null!;

    public Label bgmVolumeText { get; set; } = null!;

    public Label seVolumeText { get; set; } = null!;

    public Label voiceVolumeText { get; set; } = null!;

    /// <summary>A volume as the whole percentage that the labels show: 0.999 is 99.</summary>
    public static int Percent(float volume) => (int)Math.Floor(volume * 100 + 1e-4f);

    /// <summary>
    /// Reads the slider itself, so the handler drops the value that it is given.
    /// </summary>
    public void ChangeBGMVolume()
    {
        BGMManager.Instance.ChangeBGMVolume(bgmVolumeSlider.Value);
        Show(bgmVolumeText, bgmVolumeSlider);
    }

    public void ChangeSEVolume()
    {
        BGMManager.Instance.ChangeSEVolume(seVolumeSlider.Value);
        Show(seVolumeText, seVolumeSlider);
    }

    public void ChangeVoiceVolume()
    {
        BGMManager.Instance.ChangeVoiceVolume(voiceVolumeSlider.Value);
        Show(voiceVolumeText, voiceVolumeSlider);
    }

    public void PlaySampleSE() => BGMManager.Instance.PlaySE(SoundEffect.PING);

    /// <summary>
    /// The clip's name is built from the player's voice type: type 2 gives "voice_player2_turn".
    /// </summary>
    public void PlaySampleVoice() => BGMManager.Instance.PlayVoice($"voice_player{User_Player.getMyVoiceType()}_turn");

    protected override void OnCreate()
    {
        bgmVolumeSlider.Changed.Add(_ => ChangeBGMVolume());
        seVolumeSlider.Changed.Add(_ => ChangeSEVolume());
        voiceVolumeSlider.Changed.Add(_ => ChangeVoiceVolume());
    }

    protected override void OnEnable()
    {
        var audio = BGMManager.Instance;
        Fill(bgmVolumeSlider, bgmVolumeText, audio.GetBGMVolume());
        Fill(seVolumeSlider, seVolumeText, audio.GetSEVolume());
        Fill(voiceVolumeSlider, voiceVolumeText, audio.GetVoiceVolume());
    }

    /// <summary>
    /// Saves even when no slider was moved.
    /// </summary>
    protected override void OnDisable() => ConfigModule.save();

    static void Fill(Slider slider, Label label, float volume)
    {
        // Silent, so the volume just read isn't sent back to the audio manager; the label must
        // then be written separately, as the change handler doesn't run.
        slider.SetWithoutNotify(volume);
        Show(label, slider);
    }

    /// <summary>
    /// Percent adds 0.0001 before rounding down, so a float product just under a whole number keeps
    /// its percent: 28.99999 shows as 29, while 99.9 still shows as 99.
    /// </summary>
    static void Show(Label label, Slider slider) =>
        label.Text = Percent(slider.Value).ToString(CultureInfo.InvariantCulture);
}
