namespace Corvane.Server;

/// <summary>An entry of <c>letters.yaml</c>: a letter that every player is sent once.</summary>
sealed record LetterContent(int Id, string Subject, string Text)
{
    public Reward? Present { get; init; }
}

/// <summary>
/// A letter in a player's mailbox. Its subject and text are the word table's keys, so that each client shows them in
/// its own language.
/// </summary>
public sealed record Letter(int Id, string Subject, string Text, Reward? Present, DateTimeOffset SentAt)
{
    public bool Read { get; set; }

    public bool Received { get; set; }

    public bool Deleted { get; set; }
}
