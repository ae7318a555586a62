namespace Corvane.Battle;

/// <summary>The draw layers between the board and the battle's dialogs, back to front.</summary>
static class BattleOrder
{
    public const int Effects = 10;
    public const int Plates = 20;
    public const int Numbers = 30;

    /// <summary>The tutorial guide's page, which comes with the turn's banner and must not hide it.</summary>
    public const int Guide = 35;

    /// <summary>The banners of a wave or a half-turn, and the strip that says whose turn it is.</summary>
    public const int Banners = 40;
}
