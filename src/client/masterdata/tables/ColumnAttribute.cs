namespace Corvane.MasterData;

/// <summary>
/// Names the JSON member that fills a property. On a method that takes a <see cref="JsonTree"/>, it hands the member
/// over unconverted, for columns with a format of their own.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
class ColumnAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}

/// <summary>A column that holds a number and reads as true when that is not zero.</summary>
sealed class FlagColumnAttribute(string key) : ColumnAttribute(key);
