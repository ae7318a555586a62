namespace Corvane.Collections;

/// <summary>A tree of values; its root is made with it and stays.</summary>
public sealed class Tree<T>(T rootData)
{
    public TreeNode<T> Root { get; } = new(rootData);
}

/// <summary>One value of a tree, with the nodes under it in the order they were added.</summary>
public sealed class TreeNode<T>(T value)
{
    readonly List<TreeNode<T>> children = [];

    public T Value { get; set; } = value;

    public TreeNode<T>? Parent { get; private set; }

    public IReadOnlyList<TreeNode<T>> Children => children;

    public TreeNode<T> AddChild(T childData)
    {
        var child = new TreeNode<T>(childData) { Parent = this };
        children.Add(child);
        return child;
    }

    /// <summary>Takes the node away when it is a child of this one; any other node keeps its parent.</summary>
    public void RemoveChild(TreeNode<T> child)
    {
        if (children.Remove(child))
            child.Parent = null;
    }
}
