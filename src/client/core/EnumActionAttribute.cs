namespace Corvane;

/// <summary>Tells the author of a layout which enumeration the integer argument of a tap handler stands for.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EnumActionAttribute(Type enumType) : Attribute
{
    public Type enumType { get; } = enumType;
}
