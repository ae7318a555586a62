namespace Corvane.Domain.ExperienceState;

/// <summary>The server's name for something that happens once to an account.</summary>
public readonly record struct ExperienceItemKey
{
    public ExperienceItemKey(string value) => Value = string.IsNullOrEmpty(value)
        ? throw new ArgumentException("項目キー文字列を空にすることはできない。", nameof(value))
        : value;

    public string Value { get; }

    public override string ToString() => Value;
}
