namespace Corvane.Equip;

/// <summary>What an equipment icon asks of the list that it lies in.</summary>
public interface IEquipIconList
{
    /// <summary>The deck being edited; null when it is a team.</summary>
    SupportDeck? SupportDeck { get; }

    User_Team? uTeam { get; }

    /// <summary>The card whose equipment is being chosen.</summary>
    int targetCardId { get; }

    /// <summary>That card's slot in the team.</summary>
    int targetIndex { get; }

    void onClick(int equipId);

    void onLongClick(int equipId);
}
