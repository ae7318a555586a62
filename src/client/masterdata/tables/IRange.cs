namespace Corvane.Data;

/// <summary>The reach of a weapon or a skill effect on the battle board.</summary>
public interface IRange
{
    bool IsWithinRange(Vector2 pos, Vector2 targetPos, float direction);

    /// <summary>Cell offsets, x sideways and y forward. Their order is the order in which targets are hit.</summary>
    IEnumerable<Vector2Int> GetRange();
}
