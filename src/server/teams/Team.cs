namespace Corvane.Server;

/// <summary>A place in a team or a support deck; an id of 0 is empty.</summary>
public readonly record struct Slot(int CardId, int EquipId = 0)
{
    /// <summary>The ring skill that the member takes into battle, 0 for none. Support decks carry none.</summary>
    public int RingSkillId { get; init; }
}

/// <summary>Six slots. The support's position counts from 1, is -1 for none, and its slot is empty.</summary>
public sealed record Team(string Name, Slot[] Slots, int SupportPosition)
{
    public const int Size = 6;
    public const int DefaultSupportPosition = 4;
    public const int NoSupport = -1;

    /// <summary>The community tag whose members carry its effects into battle, 0 for none.</summary>
    public int TagId { get; init; }

    internal static Team Starting(string name) =>
        new(name, [new Slot(NewPlayer.CardId), .. new Slot[Size - 1]], DefaultSupportPosition);
}
