namespace Corvane.Presenter.Option.ScenarioHistory;

/// <summary>What a button of the story list shows: a category, or one quest's story.</summary>
public abstract class ScenarioButtonAbstract
{
    public string QuestTypeName { get; set; } = "";

    public string QuestName { get; set; } = "";

    public string? SpotName { get; set; }

    public Picture? IconSprite { get; set; }

    public Picture? ButtonSprite { get; set; }

    public virtual bool IsInteractable => true;

    /// <summary>Loads a picture on the asset manager's runner, so that it goes on when the window closes.</summary>
    protected static IEnumerator LoadPicture(string? name, Action<Picture?> onLoad) =>
        string.IsNullOrEmpty(name) ? Enumerable.Empty<object>().GetEnumerator() : ResourceManager.Load(name, onLoad);
}
