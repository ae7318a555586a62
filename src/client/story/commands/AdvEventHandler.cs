/*
 * Applies the commands of a running story to the game. OnDoCommand picks the action by the
 * command's name, and a name it does not know is taken for an effect. Effects are placed under
 * effectContent, at once from a template or later through a loading routine, and stopEffect ends
 * both kinds. Variables are written to the engine, either the player's whole set or a single
 * resolved one. Where a target object is missing, its command does nothing.
 */
using Corvane.Adv.Parameter;
using Corvane.Engine.Story;

namespace Corvane.Adv;

/// <summary>Carries out what a story sends to the game: effects, the location, and variables.</summary>
public sealed class AdvEventHandler(StoryEngine engine) : Component, IStoryReceiver
{
    /// <summary>
    /// Holds commands whose effect name does not follow from the command: "FeatherOn" means
    /// eff_c_sp_feather, where the fallback in OnDoCommand would give eff_c_sp_FeatherOn.
    /// </summary>
    internal static readonly Dictionary<string, string> Effects = new()
    {
        ["SteamOn"] = "eff_steam",
        ["BreakRockOn"] = "eff_c_rockCrash",
        ["FeatherOn"] = "eff_c_sp_feather",
        ["SlashOn"] = "eff_weapon_slash",
        ["SnowWhiteOn"] = "eff_snow_white",
        ["WaterOn"] = "eff_c_sp_tidalWave",
        ["DarkOn"] = "eff_c_sp_darkRain",
        ["SpeedLineOn"] = "eff_c_sp_speedLine",
        ["MagicOn"] = "eff_weapon_magic",
        ["RushKnockOn"] = "eff_c_sp_rushKnuckle",
        ["EnergySlashOn"] = "eff_c_sp_energySlash",
        ["SnowWhiteCrystalOn"] = "eff_snow_white_crystal",
        ["KnockOn"] = "eff_weapon_knock",
        ["LeafOn"] = "eff_c_sp_leaf",
        ["SnowDarkOn"] = "eff_snow_dark",
        ["SnowDarkCrystalOn"] = "eff_snow_dark_crystal",
        ["LightOn"] = "eff_c_sp_holyRain",
        ["FireOn"] = "eff_c_sp_firewave",
    };

    public SceneObject? magicCircleObject { get; set; }

    public SceneObject? effectContent { get; set; }

    public Label? txtLocation { get; set; }

    /// <summary>
    /// Null until Inject has run; SetParameter changes nothing before that.
    /// </summary>
    public Func<StoryMessage, IAdvParameterResolver?>? ParameterResolverFactory { get; private set; }

    [Inject]
    public void Inject(Func<StoryMessage, IAdvParameterResolver?> factory) => ParameterResolverFactory = factory;

    public void OnDoCommand(StoryMessage command)
    {
        switch (command.Name)
        {
            case "EffectOn":
                playEffect(command.Text);
                break;
            case "EffectOff":
                stopEffect();
                break;
            case "MagicCircleOn" or "MagicCircleOff":
                magicCircleObject?.SetActive(command.Name == "MagicCircleOn");
                break;
            case "ChangeLocation":
                changeLocation(command.Text);
                break;
            case CommandName.SetParameter:
                SetParameter(command);
                break;
            case "SetParametersFromApp":
                SetParametersFromApp();
                break;
            // The empty case keeps this command out of the default, which would try to play
            // eff_c_sp_SetLoverCharaId.
            case "SetLoverCharaId":
                break;
            default:
                // An unlisted name such as "Rain" becomes eff_c_sp_Rain.
                playEffect(Effects.GetValueOrDefault(command.Name) ?? $"eff_c_sp_{command.Name}");
                break;
        }
    }

    /// <summary>
    /// Clears the flag for every command, so that none of them, a loading effect included, asks the
    /// story to wait.
    /// </summary>
    public void OnWait(StoryMessage command) => command.IsWait = false;

    public void changeLocation(string text) => txtLocation?.Text = text;

    public void SetParametersFromApp() =>
        AdvPlayerVariables.Set(engine.Variables, DataManager.Existing, engine.Language);

    public void SetParameter(StoryMessage command)
    {
        // With the arguments "done QuestClear 12", the variable done receives the clear flag of
        // quest 12. An empty name or a class without a resolver leaves the variables untouched.
        if (command.Argument(0) is { Length: > 0 } name && ParameterResolverFactory?.Invoke(command) is { } resolver)
            engine.Variables[name] = resolver.Resolve(command);
    }

    public void playEffect(string name)
    {
        // The name comes from the content server, and becomes part of an address and of a path in the cache.
        if (effectContent is null || !BundleCache.IsSafeName(name))
            return;

        var path = EffectPath(name);
        // A template is created on the spot. Anything else is loaded, and its clone is hung under
        // effectContent, where stopEffect can remove it; a null result adds nothing.
        if (Templates.Exists(path))
            Templates.Create(path, effectContent);
        else
            StartRoutine(ResourceManager.LoadEffect(path, effect => effect?.Clone().SetParent(effectContent)));
    }

    public void stopEffect()
    {
        // An effect that is still on its way would otherwise start after its end.
        StopAllRoutines();
        effectContent?.DestroyChildren();
    }

    /// <summary>
    /// The test is case-sensitive: eff_weapon_slash gives Effect/Weapon/eff_weapon_slash, eff_steam
    /// gives Effect/eff_steam.
    /// </summary>
    internal static string EffectPath(string name) =>
        name.Contains("weapon") ? $"Effect/Weapon/{name}" : $"Effect/{name}";

    public static class CommandName
    {
        public const string SetParameter = "SetParameter";
    }
}
