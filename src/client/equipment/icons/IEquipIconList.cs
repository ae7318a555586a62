namespace Corvane.Equip;

/// <summary>What an equipment icon asks of the list that it lies in.</summary>
public interface IEquipIconList
{
    /// <summary>The deck being edited; null when it is a team.</summary>
    SupportDeck? SupportDeck { get; }

    /// <summary>The slot of the team whose equipment is being chosen.</summary>
    int targetIndex { get; }

    User_Team? GetSelectedTeam();

    /// <summary>The card whose equipment is being chosen.</summary>
    int GetTargetCardId();

    void OnClickIcon(int equipId);

    void OnLongClickIcon(int equipId);
}
