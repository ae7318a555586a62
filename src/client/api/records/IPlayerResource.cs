namespace Corvane;

/// <summary>Something that the player holds an amount of: AP, DP, an item.</summary>
public interface IPlayerResource<out T>
{
    T GetResourceValue();
}
