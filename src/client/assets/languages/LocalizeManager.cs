namespace Corvane;

/// <summary>Keeps the current language and the downloaded tables of game texts and words.</summary>
public sealed partial class LocalizeManager : SceneSingleton<LocalizeManager>
{
    public const string LanguageKey = "mainLanguage";
    public const string LOCALIZE_GAMETEXT_LIST_PATH = "/localize/gametext";
    public const string LOCALIZE_WORD_LIST_PATH = "/localize/word";

    const float TableRetrySeconds = 10;

    // In the order of Locale.
    static readonly string[] FileSuffixes = ["", "_en", "_zh_cn", "_zh_tw"];
    static readonly string[] SpriteFolders = ["ja", "en", "zh_cn", "zh_tw"];

    // Static, so that looking a text up touches no scene object and works on any thread.
    static List<LocalizeGameText>? gameTexts;
    static Dictionary<string, LocalizeWord>? words;

    readonly Subject<Unit> onLocaleChanged = new();
    readonly Dictionary<string, Routine> tableLoaders = [];

    public enum Locale
    {
        Japanese,
        English,
        ChiniseSimplified,
        ChiniseTraditional,
    }

    /// <summary>One of <see cref="LanguageName"/>.</summary>
    public static string language { get; private set; } = "";

    public Observable<Unit> OnLocaleChanged => onLocaleChanged.TakeUntilDestroy(this);

    /// <summary>Whether the tables have arrived, so that a localized screen can be shown.</summary>
    public bool isLocalizeLoaded => words is not null && gameTexts is not null;

    static int LanguageIndex => Array.IndexOf(LanguageName.All, language);

    /// <summary>
    /// Takes the language from the player's options or, if there is no choice, from the system. A name that is no
    /// language would leave every text blank: the system's language takes its place, in the options too.
    /// </summary>
    public void GetLanguage()
    {
        var previous = language;
        var chosen = ConfigModule.get(LanguageKey, LanguageName.NoSetting);
        language = chosen == LanguageName.NoSetting || !LanguageName.All.Contains(chosen)
            ? LanguageOf(App.SystemLanguage)
            : chosen;
        if (chosen != LanguageName.NoSetting && chosen != language)
        {
            Log.Warning($"The options name no language as {chosen}; {language} is stored instead.");
            ConfigModule.set(LanguageKey, language);
            ConfigModule.save();
        }

        Fonts.Language = FontSetterBase.Default.FindLanguageFontSetterData(language)?.font ?? FontLanguage.Japanese;
        ResourceManager.Instance.LanguageChange();
        if (language != previous)
            onLocaleChanged.OnNext(Unit.Default);
    }

    /// <summary>Makes a language the player's choice. The settings file is not saved.</summary>
    public void SetLanguage(string languageName)
    {
        ConfigModule.set(LanguageKey, languageName);
        GetLanguage();
    }

    public Locale GetLocale() => (Locale)Math.Max(LanguageIndex, 0);

    /// <summary>Of the value for each language, the current language's.</summary>
    public T Choose<T>(T japanese, T english, T simplified, T traditional) => GetLocale() switch
    {
        Locale.English => english,
        Locale.ChiniseSimplified => simplified,
        Locale.ChiniseTraditional => traditional,
        _ => japanese,
    };

    /// <summary>Whether an object with a label of each kind shows this language in the rich one.</summary>
    public bool IsRichTextLabel() => GetLocale() is Locale.Japanese or Locale.English;

    /// <summary>Adds the current language's suffix to a file name.</summary>
    public string ChangeLanguage(string filename) => filename + FileSuffixes[(int)GetLocale()];

    /// <summary>
    /// A page of the game's own, such as "/pages/hollow.html", in the current language only; that address itself holds
    /// all four. Any other address is left as it is.
    /// </summary>
    public string PageInLanguage(string address) =>
        address.StartsWith("/pages/", StringComparison.Ordinal) && address.EndsWith(".html", StringComparison.Ordinal)
        && !SpriteFolders.Any(folder => address.EndsWith($"_{folder}.html", StringComparison.Ordinal))
            ? $"{address[..^".html".Length]}_{SpriteFolders[(int)GetLocale()]}.html"
            : address;

    /// <summary>Takes any language's suffix off a file name.</summary>
    public string ModifyLanguage(string filename) =>
        filename[..^FileSuffixes.Last(suffix => filename.EndsWith(suffix, StringComparison.Ordinal)).Length];

    /// <summary>The path of a picture's current-language form for <see cref="BuiltIn.Picture"/>.</summary>
    public string SpritePath(string resourceName) =>
        $"Localize/Sprite/{SpriteFolders[(int)GetLocale()]}/{ChangeLanguage(resourceName)}";

    /// <summary>Starts reading both tables. One that has been read stays in use until its successor is whole.</summary>
    public void LoadTextAsset()
    {
        StartLoader(LOCALIZE_WORD_LIST_PATH,
            text => words = LocalizeWord.ToArrayFromTSV(text), () => words is not null);
        StartLoader(LOCALIZE_GAMETEXT_LIST_PATH,
            text => gameTexts = LocalizeGameText.ToListFromTSV(text), () => gameTexts is not null);
    }

    /// <summary>The game's language for a system's language tag, such as "zh-Hant-TW".</summary>
    public static string LanguageOf(string languageTag) => languageTag.ToLowerInvariant().Split('-', '_') switch
    {
        ["en", ..] => LanguageName.English,
        ["zh", "hans" or "cn" or "sg", ..] => LanguageName.ChineseSimplified,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => LanguageName.ChineseTraditional,
        _ => LanguageName.Japanese,
    };

    protected override void OnStart()
    {
        GetLanguage();
        LoadTextAsset();
    }

    static IEnumerator LoadTable(string resourceName, Action<TextReader> read, Func<bool> exists)
    {
        while (true)
        {
            string? text = null;
            yield return ResourceManager.Load<string>(resourceName, loaded => text = loaded);
            if (text is not null)
                read(new StringReader(text));
            if (exists())
                yield break;
            yield return Wait.Seconds(TableRetrySeconds);
        }
    }

    // Every manifest load starts the loaders and a loader's retry starts a manifest load, so they must not pile up.
    void StartLoader(string resourceName, Action<TextReader> read, Func<bool> exists)
    {
        if (tableLoaders.GetValueOrDefault(resourceName) is not { IsDone: false })
            tableLoaders[resourceName] = StartRoutine(LoadTable(resourceName, read, exists));
    }
}
