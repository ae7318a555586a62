namespace Corvane.Equip.PowerUp;

/// <summary>Says that a level-up failed, and why when the server said.</summary>
public sealed class ErrorPopupPresenter : EquipPowerUpPresenter
{
    /// <summary>The button's text, which reads "CLOSE" in English.</summary>
    public const int BUTTON_LABEL_CLOSE = Texts.CloseButton;

    protected override void Bind() => manager.OnEquipLvUpEnd.Where(result => result.Error).Subscribe(result =>
    {
        var popup = PopupWindowManager.CreateWindow().AddMessage(EquipTexts.UpgradeFailed);
        if (result.ErrorMessage is { Length: > 0 } message)
            popup.AddMessage(RichText.Escape(message));
        popup.AddButton(BUTTON_LABEL_CLOSE, isBackButton: true).Show();
    }).AddTo(this);
}
