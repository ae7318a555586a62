/*
 * Names the summon effects in an order that matters: grades rise within each kind, so code can add
 * a grade or compare with <=.
 */
namespace Corvane.TimelineEffect.Gacha;

public enum GachaEffectType
{
    CharaNormal,
    CharaRare,
    CharaSRare,
    EquipNormal,
    EquipRare,
    EquipSRare,
    Item,
}
