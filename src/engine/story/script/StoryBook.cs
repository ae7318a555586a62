namespace Corvane.Engine.Story;

/// <summary>The chapters that are loaded together, and the files that their commands stand for.</summary>
/// <remarks>A lookup of what no chapter declares throws a <see cref="KeyNotFoundException"/> that names it.</remarks>
public sealed class StoryBook(IReadOnlyList<StoryChapter> chapters)
{
    public StoryScene? FindScene(string label) =>
        chapters.SelectMany(chapter => chapter.Scenes).FirstOrDefault(scene => scene.Label == label);

    /// <summary>A later chapter can give an actor other pictures or another name.</summary>
    public StoryActor Actor(string id) =>
        Latest(chapter => chapter.Cast.Find(actor => actor.Id == id), $"actor {id}");

    public string PictureOf(string actor, string? face)
    {
        var picture = Actor(actor).Picture;
        if (face is null)
            return picture.Replace("{face}", "");

        var hasFaces = picture.Contains("{face}");
        var suffix = Latest(chapter => hasFaces ? chapter.Faces.GetValueOrDefault(face) : null, $"{face} {actor}");
        return picture.Replace("{face}", suffix);
    }

    public float ScaleOf(string actor) =>
        chapters.LastOrDefault(chapter => chapter.Scales.ContainsKey(actor))?.Scales[actor] ?? 1;

    public string VoiceOf(string actor, string line) =>
        Actor(actor).Voice?.Replace("{name}", line) ?? throw Missing($"voice of {actor}");

    public string FileOf(StoryAssetKind kind, string name) =>
        Latest(chapter => chapter.Paths.GetValueOrDefault(kind), $"path for {kind}").Replace("{name}", name);

    /// <summary>The names may still hold variables.</summary>
    public IReadOnlyList<string> FilesOf(StoryCommand command) => command switch
    {
        SayCommand { Speaker: { } actor, Voice: { } line } say => [PictureOf(actor, say.Face), VoiceOf(actor, line)],
        SayCommand { Speaker: { } actor } say => [PictureOf(actor, say.Face)],
        EnterCommand enter => [PictureOf(enter.Actor, enter.Face)],
        BackgroundCommand background => [FileOf(StoryAssetKind.Background, background.Name)],
        MusicCommand { Name: { } name } => [FileOf(StoryAssetKind.Intro, name), FileOf(StoryAssetKind.Music, name)],
        SoundCommand sound => [FileOf(StoryAssetKind.Sound, sound.Name)],
        _ => [],
    };

    static KeyNotFoundException Missing(string what) => new($"there is no {what}");

    T Latest<T>(Func<StoryChapter, T?> find, string what) where T : class =>
        chapters.Select(find).OfType<T>().LastOrDefault() ?? throw Missing(what);
}
