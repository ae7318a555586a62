namespace Corvane;

/// <summary>Hands the current language to the story scene at every enable.</summary>
public sealed class ADVLanguageSetter : Component
{
    /// <summary>Raised with the language's name. The story engine listens first, then what it has to refresh.</summary>
    public Signal<string> LanguageApplied { get; } = new();

    protected override void OnEnable() => LanguageApplied.Invoke(LocalizeManager.language);
}
