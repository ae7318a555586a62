/*
 * Plans each story script as a text asset that the story folder needs, and checks it together with
 * the common chapter.
 */
using Corvane.Engine.Assets;
using Corvane.Engine.Story;

namespace Corvane.Builder;

/// <summary>Checks the story scripts, and puts them and all that they show and play in the story folder.</summary>
sealed class StoryStep : IContentStep
{
    const string CommonChapter = "story/common.story";

    public void Plan(ContentPlan plan)
    {
        var files = plan.Files("story", "*.story");
        // Without any scripts the common chapter is not asked for either.
        if (files.Count == 0)
        {
            return;
        }

        // Parsed outside plan.Check because every chapter's check depends on it; the chapters
        // themselves are parsed inside.
        var common = Parse(plan.File(CommonChapter));
        foreach (var file in files)
        {
            var name = StoryChapter.FileOf(file.Stem);
            plan.Add(name, AssetKind.Text, Recipe.Of(file.ReadText()), file.Place);
            plan.NeedInStory(name, file.Place);
            plan.Check(() => new ChapterCheck(plan, file, common, Parse(file)).Run());
        }
    }

    static StoryChapter Parse(SourceFile file)
    {
        try
        {
            return StoryChapter.Parse(file.ReadText());
        }
        catch (StoryFormatException mistake)
        {
            // The parser knows only the line, so the file's name is added here.
            throw new ContentException(new Place(file.Name, mistake.Line), mistake.Message);
        }
    }
}
