/*
 * Holds CHARA_MAX, the same number as GuildCharaManager.CharaMax, which is declared separately.
 */
namespace Corvane.Guild;

public static partial class Define
{
    public const int CHARA_MAX = 2;
}
