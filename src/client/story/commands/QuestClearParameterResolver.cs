/*
 * Yields a boxed bool: the clear flag of the quest in argument 2, or false when that is no
 * integer.
 */
using System.Globalization;
using Corvane.Engine.Story;

namespace Corvane.Adv.Parameter.Resolver;

public sealed class QuestClearParameterResolver : IAdvParameterResolver
{
    public object Resolve(StoryMessage command) =>
        int.TryParse(command.Argument(2), CultureInfo.InvariantCulture, out var questId)
        && DataManager.Instance.GetQuestClearFlag(questId);
}
