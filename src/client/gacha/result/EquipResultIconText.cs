namespace Corvane.Gacha;

/// <summary>Tells an equipment icon which result it stands for.</summary>
public sealed class EquipResultDataConnector : Component
{
    public EquipResultData? equipResultData { get; set; }
}

/// <summary>
/// Says on an equipment icon that it is new, or how far the duplicate raised its level limit; a copy that could add
/// nothing, and came as its stand-in, says neither.
/// </summary>
public sealed class EquipResultIconText : Component
{
    EquipResultData? shown;

    public Label? labelText { get; set; }

    public void SetText(string text) => labelText?.Text = text;

    protected override void OnFrame()
    {
        if (Get<EquipResultDataConnector>()?.equipResultData is not { } result || result == shown)
            return;

        shown = result;
        var (before, after) = (result.before?.maxLv ?? 0, result.after?.maxLv ?? 0);
        var text = result.IsNew() ? "NEW!"
            : result.RaisedTheCopyHeld ? $"MAXLv.\n<align=right>{before} → {after}</align>"
            : "";
        SetText(text);
        labelText?.Owner.SetActive(text.Length > 0);
    }
}
