using Corvane.MasterData;
using Corvane.MasterData.Quest;

namespace Corvane.Presenter.QuestSelect.QuestPropertyClass;

/// <summary>One fact under a quest's name: its term, its enemies' level, a cost or a condition.</summary>
public abstract class QuestProperty
{
    public const int DEFAULT_ORDER_VALUE = 1000;

    /// <summary>Moves a label clear of the quest's icon.</summary>
    protected static readonly string Indent = new(' ', 30);

    /// <summary>How far before or behind the default place it stands.</summary>
    protected abstract int ORDER_VALUE { get; }

    /// <summary>Unsorted; rows of equal order are to stay as they stand here.</summary>
    public static QuestProperty[] ForgeArray(Master_Quest? quest)
    {
        if (quest is null)
            return [];

        QuestProperty?[] rows =
            [EnableTerm.Forge(quest), EnemyLevel.Forge(quest), .. quest.NeedResources.Select(ForgeByQuestCondition)];
        return [.. rows.OfType<QuestProperty>()];
    }

    public static QuestProperty? ForgeByQuestCondition(NeedResource need) =>
        (need as IConvertToPresenter<QuestProperty>)?.ConvertToPresenter();

    public virtual string? GetLabelText() => null;

    public virtual Picture? GetIconSprite() => null;

    public virtual string? GetValueText() => null;

    public virtual bool IsResourceDataLoaded() => true;

    /// <summary>Shown on a quest that can be tapped.</summary>
    public virtual bool IsVisibleOnEnable() => true;

    /// <summary>Shown on a locked quest.</summary>
    public virtual bool IsVisibleOnDisable() => true;

    public int GetOrderValue() => DEFAULT_ORDER_VALUE + ORDER_VALUE;
}

public interface IPropertyFontColor
{
    Color? GetFontColor();
}
