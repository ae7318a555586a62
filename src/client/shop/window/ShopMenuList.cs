namespace Corvane.Shops;

/// <summary>The shop's main menu. Its buttons act only while it is shown.</summary>
public sealed class ShopMenuList : Component
{
    public bool onClickEnable { get; private set; } = true;

    public void Show()
    {
        Get<AnimationHide>()!.Show();
        onClickEnable = true;
    }

    public void Hide()
    {
        Get<AnimationHide>()!.Hide();
        onClickEnable = false;
    }

    public void OnClickAPRecover()
    {
        if (onClickEnable)
            DataManager.Instance.recoverAPObject?.Get<RecoverAPManager>()?.Open(0, null);
    }
}
