namespace Corvane.Data;

public static partial class WindowName
{
    /// <summary>The summons, opened on the first on offer or, as "Gacha/ID", on one of them.</summary>
    public const string Gacha = "Gacha";
}
