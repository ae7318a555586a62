namespace Corvane.MasterData;

/// <summary>A row of a master table.</summary>
public abstract class MDATA
{
    /// <summary>True for the placeholder that stands for a missing row.</summary>
    public bool isEmpty { get; internal set; } = true;

    public abstract string GetPrimaryKey();
}
