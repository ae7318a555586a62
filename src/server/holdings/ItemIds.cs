/*
 * Names item ids for code that must single out one item, as a summon's payment does when it
 * compares its price with PaidStone.
 */
namespace Corvane.Server;

/// <summary>The items that the client knows by number.</summary>
public static class ItemIds
{
    public const int PaidStone = 1;
    public const int FreeStone = 2;
    public const int Coin = 3;
    public const int FullApPotion = 5;
    public const int HalfApPotion = 6;
    public const int SmallApPotion = 7;
    public const int FriendPoint = 8;
    public const int ResetLover = 9;
    public const int RainbowShard = 412;
    public const int Polish = 1004;
}
