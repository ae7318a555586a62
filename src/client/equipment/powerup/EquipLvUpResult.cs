namespace Corvane.Equip.PowerUp;

/// <summary>What came of one level-up request.</summary>
public sealed class EquipLvUpResult
{
    public bool Error { get; private set; }

    public int LevelBefore { get; private set; }

    public int LevelAfter { get; private set; }

    public int BonusItemsNum { get; private set; }

    public string? ErrorMessage { get; private set; }

    /// <summary>A request that went through but gained no level is no success, and no error either.</summary>
    public bool Success => !Error && LevelBefore < LevelAfter;

    public EquipLvUpResult SetError(bool error)
    {
        Error = error;
        return this;
    }

    public EquipLvUpResult SetLevelBefore(int level)
    {
        LevelBefore = level;
        return this;
    }

    public EquipLvUpResult SetLevelAfter(int level)
    {
        LevelAfter = level;
        return this;
    }

    public EquipLvUpResult SetBonusItemsNum(int count)
    {
        BonusItemsNum = count;
        return this;
    }

    public EquipLvUpResult SetErrorMessage(string? message)
    {
        ErrorMessage = message;
        return this;
    }
}
