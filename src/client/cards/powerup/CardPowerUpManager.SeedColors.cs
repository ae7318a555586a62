/*
 * Chooses the text colour for a plus value from its seed type and the limits in CSDEF. The arms
 * are tried in order, so for HP and ATK the higher flower limit has to come before the seed limit.
 */
namespace Corvane;

public partial class CardPowerUpManager
{
    public static partial class PowerUpParamsUtil
    {
        const string RaisedColor = "#ffcc00";
        const string FloweredColor = "#ff8844";
        /// <summary>
        /// For level and skill this is the only step above RaisedColor.
        /// </summary>
        const string MaxedColor = "#ff3300";

        /// <summary>The colour that tells how far seeds and flowers have raised one of a card's plus values.</summary>
        public static string GetSeedStringColor(int plusValue, int seedType) => (seedType, plusValue) switch
        {
            (CSDEF.ITEM_SEED_TYPE_HP or CSDEF.ITEM_SEED_TYPE_ATK, >= CSDEF.LIMIT_SEED_TYPE_FLOWER) => MaxedColor,
            (CSDEF.ITEM_SEED_TYPE_HP or CSDEF.ITEM_SEED_TYPE_ATK, >= CSDEF.LIMIT_SEED_TYPE_SEED) => FloweredColor,
            (CSDEF.ITEM_SEED_TYPE_LEVEL, >= CSDEF.LIMIT_SEED_TYPE_LEVEL) => MaxedColor,
            (CSDEF.ITEM_SEED_TYPE_SKILL, >= CSDEF.LIMIT_SEED_TYPE_SKILL) => MaxedColor,
            _ => RaisedColor,
        };
    }
}
