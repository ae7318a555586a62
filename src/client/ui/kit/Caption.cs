namespace Corvane;

/// <summary>
/// What a label of the kit says: a game text by its number, which follows the language, or a text as it is.
/// </summary>
public readonly record struct Caption(int? Number, string? Text)
{
    public bool IsEmpty => Number is null && Text is null;

    public static implicit operator Caption(int number) => new(number, null);

    public static implicit operator Caption(string? text) => new(null, text);

    internal Label ApplyTo(Label label)
    {
        label.Text = Text;
        if (Number is { } number)
            label.Owner.Add(new TextSetter(number));
        return label;
    }
}
