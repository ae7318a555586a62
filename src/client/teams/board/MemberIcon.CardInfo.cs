/*
 * Brings the player's own cards, borrowed cards and guests into one form that an icon can draw.
 * The factory methods differ in how they reckon hp and atk; Of then copies the rest of the card,
 * and LentBy marks the result as borrowed and replaces the player's body and voice with the
 * lender's. An empty slot keeps the default values and can still be marked as the support's.
 */
using Corvane.Team.Card;

namespace Corvane.Team;

public abstract partial class MemberIcon
{
    /// <summary>What an icon shows of one slot. An icon redraws whenever it is handed another instance.</summary>
    public sealed record CardInfo
    {
        /// <summary>
        /// One instance can serve many slots, since its properties can be set only on creation.
        /// </summary>
        public static CardInfo Empty { get; } = new();

        public AbstractCard? Card { get; init; }

        public int cardId { get; init; }

        public int skinId { get; init; }

        public int faceId { get; init; }

        public int limitBreakLv { get; init; }

        public int lv { get; init; } = 1;

        public int skillLv { get; init; } = 1;

        public int weaponLv { get; init; } = 1;

        /// <summary>Before equipment and rings, as is <see cref="atk"/>.</summary>
        public int hp { get; init; } = 100;

        public int atk { get; init; } = 1;

        /// <summary>The slot holds the borrowed card, or is kept for it.</summary>
        public bool isSupport { get; init; }

        public int bodyType { get; init; }

        public int voiceType { get; init; }

        public bool isSystemTeam { get; init; }

        /// <summary>A guest that the quest brings.</summary>
        public bool isSystem { get; init; }

        /// <summary>
        /// The test for an empty slot: the other values have defaults, such as 100 hp, that look
        /// like those of a card.
        /// </summary>
        public bool HasCard => cardId > 0;

        public static CardInfo GetCardInfo(
            AbstractCard? card, User_SupportPlayer? supportPlayer, bool isSupportPosition, bool isSystemTeam)
        {
            // Only here does isSupportPosition count. Once there is a card, its type decides
            // whether it is shown as borrowed.
            if (card is not { CardId: > 0 })
                return new() { isSupport = isSupportPosition, isSystemTeam = isSystemTeam };

            // The card's bonus is added to its base: 900 and 50 give 950.
            var info = Of(card, card.Hp + card.HpPlus, card.Atk + card.AtkPlus) with
            {
                isSystem = card.CardType == CardTypeEnum.SYSTEM,
                isSystemTeam = isSystemTeam,
            };
            // The player's own body and voice are already filled in by now, so a borrowed card has
            // to have them replaced.
            return card.CardType == CardTypeEnum.SUPPORT ? info.LentBy(supportPlayer) : info;
        }

        public static CardInfo GetByPlayer(int cardId) => GetByPlayer(UserCard.findById(cardId));

        public static CardInfo GetByPlayer(UserCard card)
        {
            // Tested before the character is looked up, so an empty card needs none.
            if (card.CardId < 1)
                return new();

            var character = User_Chara.findById(card.CharaId);
            // The character's bonus goes into the card's own reckoning instead of being added
            // afterwards.
            return Of(card, card.GetHp(character.hpPlus), card.GetAtk(character.atkPlus));
        }

        /// <summary>
        /// Does not mark the card as borrowed; GetBySupport adds that through LentBy.
        /// </summary>
        public static CardInfo GetByPlayer(SupportCard card) =>
            card.CardId < 1 ? new() : Of(card, card.GetNowHp(), card.GetNowAtk());

        /// <param name="card">Null for the first card of the player's support deck.</param>
        public static CardInfo GetBySupport(User_SupportPlayer? player, SupportCard? card) =>
            player is not null && (card ?? player.support?.getSupportCard(0)) is { } lent
                ? GetByPlayer(lent).LentBy(player)
                : new() { isSupport = true };

        /// <summary>
        /// Leaves isSupport, isSystem and isSystemTeam false, for the callers to set on a copy.
        /// </summary>
        static CardInfo Of(AbstractCard card, int hp, int atk) => new()
        {
            Card = card,
            cardId = card.CardId,
            skinId = card.SkinId,
            faceId = card.FaceId,
            limitBreakLv = card.LimitBreakCount,
            lv = card.Lv,
            skillLv = card.SkillLv,
            weaponLv = card.WeaponLv,
            hp = hp,
            atk = atk,
            bodyType = User_Player.getMyBodyType(),
            voiceType = User_Player.getMyVoiceType(),
        };

        /// <summary>
        /// Without a known lender, body and voice become 0 rather than staying the player's own.
        /// </summary>
        CardInfo LentBy(User_SupportPlayer? player) => this with
        {
            isSupport = true,
            bodyType = player?.playerBodyType ?? 0,
            voiceType = player?.playerVoiceId ?? 0,
        };
    }
}
