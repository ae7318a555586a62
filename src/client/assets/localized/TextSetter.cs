using System.Globalization;

namespace Corvane;

/// <summary>Shows a game text in its object's label (the rich one, if there are two) at every enable.</summary>
public sealed class TextSetter() : Component
{
    public TextSetter(int number) : this() => StringNumber = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The text's number. Anything that is no number leaves the label alone.</summary>
    public string StringNumber { get; set; } = "";

    public int? Number => Parse(StringNumber);

    public static int? Parse(string stringNumber) =>
        int.TryParse(stringNumber, CultureInfo.InvariantCulture, out var number) ? number : null;

    public void ReWrite()
    {
        if (Number is { } number)
            Owner.GetAll<Label>().MaxBy(label => label.IsRich)?.Text = LocalizeManager.GetLocalizeGameText(number);
    }

    protected override void OnEnable() => ReWrite();

    protected override void OnStart() => ReWrite();
}
