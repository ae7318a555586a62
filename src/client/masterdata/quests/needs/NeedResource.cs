namespace Corvane.MasterData.Quest;

/// <summary>A condition or cost of a quest. The interfaces that a kind implements say what it can do.</summary>
public abstract class NeedResource
{
    public static NeedResource[] ForgeFromJSONArray(JsonTree json) =>
        [.. json.Children.Select(ForgeFromJSON).OfType<NeedResource>()];

    public static NeedResource? ForgeFromJSON(JsonTree json) => json["className"].AsString switch
    {
        nameof(EnableAddLoveRelation) => new EnableAddLoveRelation(json),
        nameof(NeedCharacter) => new NeedCharacter(json),
        nameof(NeedCharacterLimitBreak) => new NeedCharacterLimitBreak(json),
        nameof(NeedClearQuest) => new NeedClearQuest(json),
        nameof(NeedItem) => new NeedItem(json),
        nameof(UseDungeonStamina) => new UseDungeonStamina(json),
        nameof(UseItem) => new UseItem(json),
        nameof(UseStamina) => new UseStamina(json),
        nameof(WeeklyQuest) => new WeeklyQuest(json),
        _ => null,
    };

    /// <summary>The need as the player reads it, or null if it shows no text.</summary>
    public override string? ToString() => null;
}

public interface ICheckPlayable
{
    bool IsPlayable();
}

public interface ICheckVisible
{
    bool IsVisible();
}

public interface ICheckResource
{
    bool IsHaveResource();
}

public interface IUseResource
{
    /// <summary>Takes the cost from the player's local records, if they can pay it.</summary>
    void UseResource();
}
