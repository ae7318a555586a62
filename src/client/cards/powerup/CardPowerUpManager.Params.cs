/*
 * Turns a card's figures into the text of two labels that stand side by side, one for values and
 * one for plus values. A caller chains the Set methods and then calls ApplyValue, which writes the
 * same number of rows to both labels so that they line up. GetSeedStringColor tests the higher HP
 * and ATK limit first, since a value that reaches it meets the lower one too.
 */
namespace Corvane.Card;

public sealed partial class CardPowerUpManager
{
    /// <summary>Composes the lines of a card's level, HP, ATK and experience, and of their plus values.</summary>
    public sealed class PowerUpParamsUtil
    {
        const string RaisedColor = "#ffcc00";
        /// <summary>
        /// Used for HP and ATK alone, between the seed limit and the flower limit.
        /// </summary>
        const string FloweredColor = "#ff8844";
        const string MaxedColor = "#ff3300";

        int level, levelMax, levelPlus, hp, hpPlus, atk, atkPlus;
        /// <summary>
        /// Null until SetExp is called, and then there is no experience row at all.
        /// </summary>
        int? exp;

        /// <summary>The colour that tells how far seeds and flowers have raised one of a card's plus values.</summary>
        public static string GetSeedStringColor(int plusValue, int seedType) => (seedType, plusValue) switch
        {
            (CSDEF.ITEM_SEED_TYPE_HP or CSDEF.ITEM_SEED_TYPE_ATK, >= CSDEF.LIMIT_SEED_TYPE_FLOWER) => MaxedColor,
            (CSDEF.ITEM_SEED_TYPE_HP or CSDEF.ITEM_SEED_TYPE_ATK, >= CSDEF.LIMIT_SEED_TYPE_SEED) => FloweredColor,
            (CSDEF.ITEM_SEED_TYPE_LEVEL, >= CSDEF.LIMIT_SEED_TYPE_LEVEL) => MaxedColor,
            (CSDEF.ITEM_SEED_TYPE_SKILL, >= CSDEF.LIMIT_SEED_TYPE_SKILL) => MaxedColor,
            _ => RaisedColor,
        };

        public PowerUpParamsUtil SetLevels(int value, int cap, int plus)
        {
            (level, levelMax, levelPlus) = (value, cap, plus);
            return this;
        }

        /// <summary>
        /// The value is shown as given, and ApplyValue does not add the plus, so it must already be
        /// included.
        /// </summary>
        public PowerUpParamsUtil SetHps(int value, int plus)
        {
            (hp, hpPlus) = (value, plus);
            return this;
        }

        public PowerUpParamsUtil SetAtks(int value, int plus)
        {
            (atk, atkPlus) = (value, plus);
            return this;
        }

        /// <summary>Adds the experience line; a negative value shows a dash.</summary>
        public PowerUpParamsUtil SetExp(int value)
        {
            exp = value;
            return this;
        }

        public void ApplyValue(Label value, Label plus)
        {
            // A cap below 1 counts as no cap: level 50 shows "50" in place of "50/80".
            var levels = levelMax < 1 ? Figure(level) : $"{Figure(level)}/{Figure(levelMax)}";
            value.Text = $"{levels}\n{Figure(hp)}\n{Figure(atk)}\n"
                + exp switch { null => "", < 0 => none, { } held => Figure(held) };
            // With an experience row, a blank fourth row is added here to match it.
            plus.Text = PlusLine(levelPlus, CSDEF.ITEM_SEED_TYPE_LEVEL) + PlusLine(hpPlus, CSDEF.ITEM_SEED_TYPE_HP)
                + PlusLine(atkPlus, CSDEF.ITEM_SEED_TYPE_ATK) + (exp is null ? "" : " ");
        }

        /// <summary>
        /// A plus of 3 gives a tinted "(+3)". Zero still ends its line, or the rows below would
        /// move up.
        /// </summary>
        static string PlusLine(int plus, int seedType) =>
            (plus > 0 ? Tint($"(+{Figure(plus)})", GetSeedStringColor(plus, seedType)) : "") + " \n";
    }
}
