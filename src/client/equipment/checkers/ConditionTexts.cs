namespace Corvane.Equip.Checker;

static class ConditionTexts
{
    public const int Weapon = 3;
    public const int Anyone = 1159;
    public const int OrHigher = 1178;
    public const int OrLower = 1179;
    public const int Not = 1451;
    public const int And = 1452;
    public const int Or = 1453;

    /// <summary>Closes one bracketed group and opens the next, with the conjunction between them.</summary>
    public const int NextGroup = 6606;
}
