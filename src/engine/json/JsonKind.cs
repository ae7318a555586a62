namespace Corvane.Engine;

/// <summary>
/// What a <see cref="JsonTree"/> node holds. <see cref="Missing"/> stands for a key that is not there.
/// </summary>
public enum JsonKind
{
    Missing,
    Null,
    Bool,
    Number,
    String,
    Array,
    Object,
}
