namespace Corvane.Gacha;

/// <summary>Asks whether to draw.</summary>
public sealed class GachaConfirmWindow : Component
{
    bool? Result;

    public AnimationHide content { get; set; } = null!;

    public Label txtGachaName { get; set; } = null!;

    public Image Emblem { get; set; } = null!;

    public Label txtGachaNote { get; set; } = null!;

    /// <summary>The token of the newest <see cref="Show"/>; every caller that waits gets the same answer.</summary>
    public Guid GachaExecToken { get; private set; }

    public async Task<bool> Show(Gacha gacha, Gacha.PriceType price, Guid token)
    {
        GachaExecToken = token;
        txtGachaName.Text = LocalizeManager.GetLocalizeWord(gacha.name);
        txtGachaNote.Text = LocalizeManager.GetLocalizeWord(price.description);
        ResourceManager.LoadImage(Emblem, gacha.titleImageName);
        Result = null;
        await ShowAnimation();
        await Wait.Until(() => Result is not null, Lifetime);
        await Close();
        return Result == true;
    }

    // The first answer stands: the board is already on its way out.
    public void OnClickOKButton() => Result ??= true;

    public void OnClickCancelButton() => Result ??= false;

    public async Task ShowAnimation()
    {
        content.SetHiddenFlag(true);
        Owner.SetActive(true);
        content.Show();
        await Wait.While(() => content.IsChanged, Lifetime);
    }

    public async Task Close()
    {
        content.Hide();
        await Wait.While(() => content.IsChanged, Lifetime);
        Owner.SetActive(false);
    }
}
