using Corvane.Team.Card;
using static Corvane.Card.CardSelectManager;

namespace Corvane.Card;

/// <summary>
/// One entry of the picker's list, with everything that its cell shows. Card id 0 is the empty entry.
/// </summary>
/// <param name="memberPos">The card's slot in the current team, from 1; 0 for none.</param>
/// <param name="isNoLearnSkill">
/// It earns the filtered event's bonus only through a skill that it has yet to learn.
/// </param>
public sealed record CardIconStatus(
    UserCard uCard,
    CardFilterStatus status = CardFilterStatus.Enable,
    CardGrayOutStatus grayout = CardGrayOutStatus.None,
    int memberPos = 0,
    bool isFavorite = false,
    bool isNoLearnSkill = false,
    bool showsEventBonus = false,
    int bonusType = 0,
    int bonusValue = 0)
{
    public bool VisibleGreetingFrame { get; private set; }

    public CardIconStatus SetVisibleGreetingIcon(bool visible)
    {
        VisibleGreetingFrame = visible;
        return this;
    }
}
