using Corvane.DiContainer;
using Corvane.Utility.Push;

namespace Corvane;

/// <summary>The client's one entry point.</summary>
public static class GameClient
{
    /// <summary>
    /// Done once the settings name servers that answer. The game loads what it can meanwhile, and sends nothing before.
    /// </summary>
    internal static Task Servers { get; private set; } = Task.CompletedTask;

    /// <summary>Call it once, after <see cref="Game.Start"/>. The start scene appears with the next frame.</summary>
    /// <param name="builtInPath">The bundle of built-in assets.</param>
    /// <param name="servers">
    /// Done once the settings' addresses name servers that answer, where a server is still starting beside the game.
    /// </param>
    public static void Start(ClientSettings settings, string builtInPath, Task? servers = null)
    {
        Servers = servers ?? Task.CompletedTask;
        StartServices(settings, builtInPath);
        Scenes.Load(SceneName.Init);
    }

    /// <summary>Sets up what lasts through every scene.</summary>
    internal static void StartServices(ClientSettings settings, string builtInPath)
    {
        ClientSettings.Current = settings;
        Templates.Register(typeof(GameClient).Assembly);
        BuiltIn.Open(builtInPath);
        AutoLoader.Init();

        var services = Scenes.Persistent.Add(new SceneObject("Services"));
        services.Add<FrameRateManager>();
        services.Add<BatterySaving>();
        services.Add<BatterySavingOptionSetter>();
        services.Add<MessagingManager>();
        services.Add<BGMManager>();
        services.Add<ResourceManager>();
        services.Add<BackKeySupport>();
        services.Add<TapEffectManager>();
        services.Add<LocalizeManager>().GetLanguage();
        services.Add<RootLifetimeScope>();
    }
}
