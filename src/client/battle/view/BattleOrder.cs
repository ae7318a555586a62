namespace Corvane.Battle;

/// <summary>The draw layers between the board and the battle's dialogs, back to front.</summary>
static class BattleOrder
{
    public const int Effects = 10;
    public const int Plates = 20;
    public const int Numbers = 30;
    public const int Banners = 40;
}
