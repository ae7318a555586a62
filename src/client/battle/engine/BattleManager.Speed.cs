/*
 * Holds the battle's speed and voice settings: the handlers change a value, redraw its button and
 * save it. The chosen speed is kept apart from whether it applies, since RunPhase switches fast
 * play on or off for each phase. ReadSettings loads the stored speed and skip flags into
 * battleInfo.
 */
namespace Corvane.Battle;

public partial class BattleManager
{
    const string SpeedSetting = "battleSpeed";
    const string CsplusVoiceSetting = "csplusVoice";

    public SceneObject? battleSpeedButton;
    public SceneObject? csplusVoiceButton;
    public BattleARCSSwitcher? BattleARCSSwitcher;

    /// <summary>
    /// The last flag given to _setGameSpeed, so a speed change in a phase at normal pace waits
    /// until fast play returns.
    /// </summary>
    bool _enable_hispeed;
    int csplusVoiceSwitch = 1;

    /// <summary>Whether a charge skill speaks with the equipment's voice rather than the card's.</summary>
    public bool PlaysEquipmentVoice => IsVoiceOn(BattleARCSSwitcher.ARCSType.AR);

    /// <summary>
    /// Without a switcher the answer is false, as it is for effects.
    /// </summary>
    public bool IsVoiceOn(BattleARCSSwitcher.ARCSType arcsType) => BattleARCSSwitcher?.IsVoiceOn(arcsType) ?? false;

    public bool IsEffectOn(BattleARCSSwitcher.ARCSType arcsType) => BattleARCSSwitcher?.IsEffectOn(arcsType) ?? false;

    /// <summary>The skip settings hold only in quests that are played again and again.</summary>
    public bool IsRepeatableQuestType() => Quest.questType
        is CSDEF.QUESTTYPE_FREE or CSDEF.QUESTTYPE_YOUBI
        or CSDEF.QUESTTYPE_EVENT_FREE or CSDEF.QUESTTYPE_DUNGEON_EXPLORE;

    /// <summary>
    /// Goes up one step at a time and wraps from the fastest to 1.
    /// </summary>
    public void OnClickBattleSpeedChange() =>
        ChangeBattleSpeed(battleInfo.IsFastestSpeed ? 1 : battleInfo.gameSpeed + 1);

    public void ChangeBattleSpeed(int value)
    {
        battleInfo.gameSpeed = value;
        battleSpeedButton?.Get<Image>()?.Picture = BuiltIn.Picture($"Battle/icon_battle_ff_{value}");
        ConfigModule.set(SpeedSetting, value);
        ConfigModule.save();
        _setGameSpeed();
    }

    /// <summary>
    /// Reapplies the current speed without changing whether fast play is on.
    /// </summary>
    public void _setGameSpeed() => _setGameSpeed(_enable_hispeed);

    public void _setGameSpeed(bool enableHiSpeed)
    {
        _enable_hispeed = enableHiSpeed;
        // Speed steps are not all multipliers: step 4 runs at 5 times. With fast play off, or for
        // a step outside 2 to 4, time runs at 1.
        FrameRateManager.Instance.TimeScale = (enableHiSpeed ? battleInfo.gameSpeed : 1) switch
        {
            2 => 2,
            3 => 3,
            4 => 5,
            _ => 1,
        };
    }

    /// <summary>
    /// Zero becomes 1, and anything else becomes 0.
    /// </summary>
    public void OnClickCsplusVoiceChange() => ChangeCsplusVoice(csplusVoiceSwitch == 0 ? 1 : 0);

    public void OnClickCsplusEffectChange() => OnClickCsplusVoiceChange();

    public void ChangeCsplusVoice(int value)
    {
        csplusVoiceSwitch = value;
        csplusVoiceButton?.Get<Image>()?.Picture = BuiltIn.Picture($"Battle/icon_battle_csplus_voice_{value}");
        ConfigModule.set(CsplusVoiceSetting, value);
        ConfigModule.save();
    }

    void ReadSettings()
    {
        // Goes through the setter so that button and time scale follow; this also writes the value
        // back, storing 2 if none was saved.
        ChangeBattleSpeed(ConfigModule.getNum(SpeedSetting, 2));
        BattleARCSSwitcher?.Initialize();
        battleInfo.ApplySettingsQuestFlg = IsRepeatableQuestType() ? 1 : 0;
        battleInfo.EffectDetailsSkipFlg = ConfigModule.getNum("effectDetailsSkip", 0);
        battleInfo.CsEffectSkipFlg = ConfigModule.getNum("csEffectSkip", 0);
        battleInfo.DropeItemConfirmationSkipFlg = ConfigModule.getNum("dropeItemConfirmationSkip", 0);
    }
}
