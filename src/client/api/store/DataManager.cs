using Corvane.Card;
using Corvane.Data.Battle;
using Corvane.Guild;
using Corvane.MasterData;
using Corvane.UserData;

namespace Corvane;

/// <summary>
/// The player's state for the whole run, and the little screen state that must outlive windows and scenes. Response
/// handlers write it and every screen reads it. The start scene creates it.
/// </summary>
public sealed partial class DataManager : Component
{
    public const string cachePahe = "Cache";

    static readonly string[] SortTypeNames = ["ＩＤ", "ＬＶ", "レア", "属性", "武器", "武具Ｌｖ", "Ｓ.ＬＶ"];

    static DataManager? instance;

    /// <summary>The store, or null before the start scene has created it.</summary>
    public static DataManager? Existing =>
        instance is { IsAlive: true } ? instance : instance = Scenes.FindComponent<DataManager>();

    // Typed as present because every screen runs after the start scene. Code that can run earlier asks Existing.
    public static DataManager Instance => Existing!;

    /// <summary>Developer switch: empty the bundle cache at start.</summary>
    public bool enableClearCash { get; set; }

    /// <summary>Developer switch: quick-start buttons on the title, and no tutorial.</summary>
    public bool enableDevelopTest { get; set; }

    /// <summary>Developer switch: every charge skill counts as ready.</summary>
    public bool enableChargeSkillTest { get; set; }

    /// <summary>Whether the last login found an account.</summary>
    public bool hasAccount { get; set; }

    public User_Player user_Player { get; } = new();

    public User_LoginBonus user_LoginBonus { get; } = new();

    public User_QuestSelect user_QuestSelect { get; } = new();

    /// <summary>The battle that the server has started, until it ends.</summary>
    public BattleData? user_Quest { get; set; }

    public Dictionary<int, User_Mission> user_Mission { get; } = [];

    public GuildData? myGuildData { get; set; }

    public ServerConfig? serverConfig { get; set; }

    /// <summary>The player's own support decks, once the support window has loaded them.</summary>
    public User_Support? user_MultiSupport { get; set; }

    /// <summary>The other player whose deck the support window is about to show.</summary>
    public User_SupportPlayer tempSupportPlayer { get; set; } = new();

    /// <summary>The quest whose story is being played or replayed.</summary>
    public Master_Quest? QuestMemoryPlayQuest { get; set; }

    /// <summary>The story is a replay from the story list.</summary>
    public bool scenarioMemoryFlag { get; set; }

    /// <summary>The coming story scene follows a battle.</summary>
    public bool afterBattleFlag { get; set; }

    public bool isGivenUpOnTitle { get; set; }

    public bool isChangeSupportEquip { get; set; }

    public bool isSetCommunity { get; set; }

    public bool optionRewriteTrig { get; set; }

    public bool mapActive { get; set; }

    public int sortType { get; set; }

    public float MemoryScrollPositionY { get; set; }

    public Scroll ScrollValue { get; } = new();

    /// <summary>The quest list's scroll position by region id.</summary>
    public Dictionary<int, float> questScrollPos { get; } = [];

    public static string GetCachePathAdvPart() => cachePahe;

    public int GetArCostLimit() => serverConfig?.ARCost ?? 0;

    public int GetTagCostLimit() => serverConfig?.TagCost ?? 0;

    public void setSupportPlayerId(int id) => user_QuestSelect.supportId = id;

    public void setIsSetCommunity(bool flag) => isSetCommunity = flag;

    public bool getIsSetCommunity() => isSetCommunity;

    public string GetSortTypeName(int type) => SortTypeNames.ElementAtOrDefault(type) ?? "";

    public void ChangeSortType() => sortType = sortType + 1 < SortTypeNames.Length ? sortType + 1 : 0;

    /// <summary>Forgets what this device keeps about an account that is lost or was replaced by a transfer.</summary>
    public void ClearData()
    {
        ClearAllNonVolatileData();
        Analytics.ResetSessionData();
    }

    public void ClearAllNonVolatileData() => GreetingCardManager.Instance.ClearGreetingCards();

    protected override void OnCreate()
    {
        Time.TargetFrameRate = 60;
        if (instance is { IsAlive: true } && instance != this)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.Persist();
        if (enableClearCash)
            ResourceManager.ClearBundleCache();
    }

    /// <summary>Saved scroll positions of lists, from 0 (the end) to 1 (the top, where every list starts).</summary>
    public sealed class Scroll
    {
        public enum Type { CardChara, ItemLvUp, ItemSkill, QuestMemoryContent, Max }

        readonly Dictionary<Type, float> _positions = [];

        public float Get(Type type) => _positions.GetValueOrDefault(type, 1);

        public void Set(Type type, float value) => _positions[type] = Math.Clamp(value, 0, 1);
    }
}
