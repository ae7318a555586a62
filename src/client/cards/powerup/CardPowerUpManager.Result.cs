/*
 * Holds the outcome of one submit. The constructor copies the card's figures, so the before values
 * survive later changes to the card. Read then takes the server's answer and fills in the gains,
 * or hands over to Fail, which records a message. Until one of them runs, result is false and the
 * gains are zero.
 */
using Corvane.Team.Card;

namespace Corvane.Card;

public sealed partial class CardPowerUpManager
{
    /// <summary>One submit: the card as it was before, and what the server answered.</summary>
    public sealed class PowerUpResult(PowerUpType mode, UserCard card, IReadOnlyList<int> items)
    {
        public bool result { get; private set; }

        public string errorMessage { get; private set; } = "";

        public int cardId { get; } = card.CardId;

        /// <summary>
        /// The list as passed in, not a copy.
        /// </summary>
        public IReadOnlyList<int> useItems { get; } = items;

        public PowerUpType powerUpType { get; } = mode;

        /// <summary>The level, or for a skill-up the skill level.</summary>
        public int beforeLv { get; } = mode == PowerUpType.SkillUp ? card.SkillLv : card.Lv;

        public int beforeMaxLv { get; } = card.GetNowMaxLv();

        public int beforeLimitBreak { get; } = card.LimitBreakCount;

        /// <summary>
        /// Computed from the answer: 2 becomes 3 only after an accepted limit break, and stays 2
        /// otherwise.
        /// </summary>
        public int afterLimitBreak => beforeLimitBreak + (result && powerUpType == PowerUpType.LimitBreak ? 1 : 0);

        public int lvUpNum { get; private set; }

        public int afterExp { get; private set; }

        public int addExp { get; private set; }

        /// <summary>The grade of a level-up's success, from 1.</summary>
        public int successKind { get; private set; }

        /// <summary>
        /// Until an answer is read, only the level and skill entries hold a before value; HP and
        /// ATK are all zeros.
        /// </summary>
        public ExtendParam extendParams { get; private set; } =
            new(default, default, new(card.LevelPlus, 0, 0), new(card.SkillPlus, 0, 0));

        /// <summary>Always finishes the request: a power-up is never sent twice.</summary>
        public bool Fail(string message)
        {
            (result, errorMessage) = (false, message);
            return true;
        }

        /// <inheritdoc cref="Fail"/>
        public bool Read(JsonTree? json)
        {
            // A refusal that carries a result shows the server's own message; a missing or
            // unreadable answer shows the connection error.
            if (!json.IsAccepted())
                return Fail(json?.Has("result") == true
                    ? json.ErrorMessage()
                    : Texts.Get(GameTextNumber.CONNECTIONS_ERROR));

            (result, lvUpNum, successKind) = (true, json["lvUpNum"].AsInt, json["successKind"].AsInt);
            (afterExp, addExp) = (json["afterExp"].AsInt, json["addExp"].AsInt);
            // The level and skill before values come from the old record, so they are read before
            // it is replaced.
            extendParams = new(Plus("Hp"), Plus("Atk"), Plus("Lv", extendParams.lv.beforeValue),
                Plus("Skill", extendParams.skill.beforeValue));
            return true;

            ParamResult Plus(string name, int? before = null)
            {
                // Without a known before value it is worked back: 3 added and 10 after give 7
                // before.
                var (added, after) = (json[$"add{name}Plus"].AsInt, json[$"after{name}Plus"].AsInt);
                return new(before ?? after - added, added, after);
            }
        }

        public readonly record struct ParamResult(int beforeValue, int addValue, int afterValue);

        /// <summary>The card's four plus values.</summary>
        public sealed record ExtendParam(ParamResult hp, ParamResult atk, ParamResult lv, ParamResult skill);
    }
}
