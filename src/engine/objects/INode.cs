namespace Corvane.Engine;

/// <summary>An object, or a component that stands for its object.</summary>
public interface INode
{
    SceneObject Object { get; }
}
