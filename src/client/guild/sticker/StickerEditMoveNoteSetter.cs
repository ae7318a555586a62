namespace Corvane.Guild.Sticker;

/// <summary>A help note that follows a toggle: one text while it is off, another while it is on.</summary>
public sealed class StickerEditMoveNoteSetter : Component
{
    public bool isOn { get; private set; }

    public Label? target { get; set; }

    public int textIdOff { get; set; }

    public int textIdOn { get; set; }

    public string textStrOff { get; set; } = "";

    public string textStrOn { get; set; } = "";

    public string nowString { get; private set; } = "";

    public void Refresh()
    {
        if (isOn)
            SetSrting(textIdOn, textStrOn);
        else
            SetSrting(textIdOff, textStrOff);
    }

    /// <summary>A game text when the number is above 0, else the text given.</summary>
    public void SetSrting(int number, string text)
    {
        if (target is null)
            return;

        nowString = number > 0 ? LocalizeManager.ReplaceCRLF(LocalizeManager.GetLocalizeGameText(number)) : text;
        target.Text = nowString;
    }

    public void OnChangeValue(bool on)
    {
        isOn = on;
        Refresh();
    }

    public void OnChangeValue(Toggle? toggle)
    {
        if (toggle is not null)
            OnChangeValue(toggle.IsOn);
    }

    protected override void OnEnable() => Refresh();
}
