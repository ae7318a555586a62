namespace Corvane.Card;

public sealed partial class CardSelectManager
{
    /// <summary>What the selection callback gets when the player leaves with back.</summary>
    public const int Cancelled = -1;

    public enum CardFilterStatus { Disable, Enable, CostOver, NotLearnedSkill }

    public enum CardGrayOutStatus { None, GrayOut, GrayOutWithTouch }

    /// <param name="onSelectFunc">
    /// Gets the card id, 0 for the empty entry or <see cref="Cancelled"/>; true closes the picker.
    /// </param>
    /// <param name="targetCardFilter">Asked about each owned card, and about 0 for the empty entry.</param>
    public sealed class Argument(
        Func<int, bool>? onSelectFunc, Func<int, CardFilterStatus>? targetCardFilter,
        CardIconPooling? cardIconPool = null)
    {
        public Func<int, bool>? onSelectFunc { get; set; } = onSelectFunc;

        public Func<int, CardFilterStatus>? targetCardFilter { get; set; } = targetCardFilter;

        public CardIconPooling? cardIconPool { get; set; } = cardIconPool;

        /// <summary>The picker closes after calling it.</summary>
        public Action<int>? onLongClickFunc { get; set; }

        public Func<int, CardGrayOutStatus>? targetGrayOutFilter { get; set; }

        public bool isGuild { get; set; }

        /// <summary>Chooses the background: 1 level-up, 2 skill-up, 3 limit break.</summary>
        public int cardPowerUpType { get; set; }

        public string noticeMsg { get; set; } =
            LocalizeManager.GetLocalizeGameText(PickerTexts.ChooseCard) + "\n"
            + LocalizeManager.GetLocalizeGameText(PickerTexts.ChooseHint);

        /// <summary>
        /// The choice is a step of the tutorial, whose back then stays shut until the tutorial points at it. A picker
        /// that the player opens on the side, such as a favourite's on the profile, keeps its way back.
        /// </summary>
        public bool isTutorialStep { get; set; }

        /// <summary>Greeting cards are framed and come first.</summary>
        public bool VisibleGreetingFrame { get; set; }

        public void SetLockCkickFunc(Action<int>? onLongClick) => onLongClickFunc = onLongClick;

        public void SetMyGuild(bool guild) => isGuild = guild;

        public void SetCardPowerUpType(int type) => cardPowerUpType = type;

        public void SetGrayOutFilter(Func<int, CardGrayOutStatus>? filter) => targetGrayOutFilter = filter;

        public Argument SetVisibleGreetingCard(bool visible)
        {
            VisibleGreetingFrame = visible;
            return this;
        }
    }
}
