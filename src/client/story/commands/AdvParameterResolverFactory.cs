using Corvane.Adv.Parameter.Resolver;
using Corvane.Engine.Story;

namespace Corvane.Adv.Parameter;

/// <summary>Works out the value for a script's <c>@send SetParameter variable class argument</c>.</summary>
public interface IAdvParameterResolver
{
    object Resolve(StoryMessage command);
}

public sealed class AdvParameterResolverFactory
{
    public IAdvParameterResolver? Create(StoryMessage command) =>
        command.Argument(1) == ParameterClass.QuestClear ? new QuestClearParameterResolver() : null;

    public static class ParameterClass
    {
        public const string QuestClear = "QuestClear";
    }
}
