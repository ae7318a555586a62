/*
 * Builds the settings screen: a sound panel with the volumes and push topics, a game panel with
 * the switches, languages and cache button, and the dialogs for clearing the cache. Each group of
 * controls is driven by a component of its own, created here, given its controls and then attached
 * to an object of the tree. That order matters, because the components work on these controls
 * through their properties once they are running. Nothing is kept here after Build returns.
 */
using Corvane.Adv;

namespace Corvane.Options;

static class ConfigLayout
{
    public static SceneObject Build()
    {
        var volumes = new OptionConfigManager();
        // The template is the method itself, not a finished row: the list calls it once for each
        // topic and gets a new row each time.
        var push = new MessagingConfigManager { rowTemplate = PushRow };
        // Shared by the button in the game panel and by the dialogs; it is attached in
        // ClearCacheDialogs.
        var cache = new OptionClearCacheManager();
        // The sound panel's arguments are evaluated before With attaches volumes and push, so
        // their sliders, labels and list parent are set by then.
        var panels = Kit.Row(
                Kit.Panel(
                        Volume(ConfigTexts.Music, "MusicVolume", s => volumes.bgmVolumeSlider = s,
                            l => volumes.bgmVolumeText = l, null),
                        Volume(ConfigTexts.Sounds, "SoundVolume", s => volumes.seVolumeSlider = s,
                            l => volumes.seVolumeText = l, volumes.PlaySampleSE),
                        Volume(ConfigTexts.Voices, "VoiceVolume", s => volumes.voiceVolumeSlider = s,
                            l => volumes.voiceVolumeText = l, volumes.PlaySampleVoice),
                        Kit.Divider(),
                        Kit.Quiet(ConfigTexts.Notifications),
                        push.listParent = Kit.Column().Named("PushTopics"))
                    .Named("Sound").Padded(24).Spaced(Theme.Gap).Grow().With(volumes, push),
                Kit.Panel(
                        FastForward(),
                        Kit.Switch("BatterySaving", ConfigTexts.BatterySaving).Set(BatterySwitch).Owner,
                        Kit.Divider(),
                        Languages(),
                        Kit.Divider(),
                        Kit.Button("ClearCache", ConfigTexts.ClearCache, cache.OnClickClearCache)
                            .WithIcon(Kit.Icon(Symbol.Close).Named("ClearIcon")))
                    .Named("Game").Padded(24).Spaced(Theme.Gap).Wide(440))
            .Spaced(Theme.Margin).Stretch(OptionLayout.Content);
        return Kit.Box("Config", panels, ClearCacheDialogs(cache));
    }

    /// <summary>
    /// Hands the new slider and label back through the two callbacks, since a property can't be
    /// passed by reference. The name is the stem for the parts: "SoundVolume" also gives
    /// "SoundVolumePercent" and "SoundVolumeSample".
    /// </summary>
    static SceneObject Volume(int caption, string name, Action<Slider> slider, Action<Label> percent, Action? sample)
    {
        var bar = Kit.Slider(name).Grow();
        slider(bar);
        var number = Kit.Number().Named(name + "Percent").OneLine().Wide(56);
        percent(number);
        // A volume without a sample gets an empty box as wide as the button, 96, which keeps the
        // sliders equally long.
        return Kit.Row(
                Kit.Body(caption).OneLine().Wide(120),
                bar,
                number,
                sample is null
                    ? Kit.Box("NoSample").Wide(96)
                    : Kit.Button(name + "Sample", ConfigTexts.Try, sample).Compact().Wide(96))
            .Spaced(Theme.Gap).Tall(Theme.TapHeight);
    }

    /// <summary>
    /// The switch starts without a caption, because SetSubscribe writes the topic's name into its
    /// label. The component is added to the switch's own object, so moving row.Owner into the list
    /// moves the whole switch.
    /// </summary>
    static MessagingConfigItem PushRow()
    {
        var row = new MessagingConfigItem();
        row.toggle = Kit.Switch("PushTopic", default);
        row.viewNameLabel = row.toggle.CaptionLabel();
        row.toggle.Owner.Add(row);
        return row;
    }

    static SceneObject FastForward()
    {
        // Needed before the switch, whose click handler calls it; the switch is then handed back
        // to it before it is attached.
        var setter = new AdvFastForwardConfigSetter();
        var toggle = Kit.Switch("FastForward", ConfigTexts.FastForward, _ => setter.OnClickToggle());
        setter.toggle = toggle;
        return toggle.Owner.With(setter);
    }

    /// <summary>
    /// Passed to Set, which hands over the new toggle, so the setter can join the switch's object
    /// and listen to its changes.
    /// </summary>
    static void BatterySwitch(Toggle toggle)
    {
        var setter = new BatterySavingOptionSetter();
        toggle.Owner.Add(setter);
        toggle.Changed.Add(setter.SetBatterySavingOption);
    }

    static SceneObject Languages()
    {
        var choice = new LanguageSelectManager();
        // Each language is named in its own script instead of by a text number, so a player can
        // find it whatever language is on. The component receives the toggles as one array in this
        // order; look at how it reads them before reordering.
        Toggle[] toggles =
        [
            Kit.Radio("Japanese", "日本語"),
            Kit.Radio("English", "English"),
            Kit.Radio("ChineseSimplified", "简体中文"),
            Kit.Radio("ChineseTraditional", "繁體中文"),
        ];
        choice.languageGroup = toggles;
        var grid = Kit.Grid(184, Theme.TapHeight, 2, toggles.Select(toggle => toggle.Owner)).Named("Languages");
        grid.OneOf();
        return Kit.Column(Kit.Quiet(ConfigTexts.Language), grid).Spaced(4).With(choice);
    }

    /// <summary>
    /// The progress dialog has no button, so the player can't close it; the clearing routine hides
    /// it. The component sits on the box around both dialogs, so hiding one of them doesn't disable
    /// the component.
    /// </summary>
    static SceneObject ClearCacheDialogs(OptionClearCacheManager cache) =>
        Kit.Box("CacheDialogs",
                cache.nowClearObject = Kit.Modal(null,
                        Kit.DialogPanel(ConfigTexts.ClearCache,
                            cache.clearingText = Kit.Body().Named("Clearing").Plain().Centered().Tall(72)))
                    .Named("NowClearing").Hidden(),
                cache.resultObject = Kit.Modal(null,
                        Kit.DialogPanel(ConfigTexts.ClearCache,
                            cache.resultext = Kit.Body().Named("ClearResult").Plain().Centered().Tall(72),
                            Kit.Buttons(Kit.Button("CloseResult", Texts.Close, cache.OnClickCloseResult)
                                .OnBackKey())))
                    .Named("ClearResultDialog").Hidden())
            .Stretch().With(cache);
}
