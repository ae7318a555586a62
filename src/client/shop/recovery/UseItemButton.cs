using System.Globalization;
using Corvane.MasterData;

namespace Corvane;

/// <summary>One recovery item in the AP window, with what a tap would use and give.</summary>
public sealed class UseItemButton : Component
{
    Master_Item item = null!;
    int useNum;

    public Label buttonLabel { get; set; } = null!;

    public Image buttonIcon { get; set; } = null!;

    public Action<Master_Item, int>? onItemSelected { get; set; }

    /// <summary>As many as cover the need, if the player has them; never none.</summary>
    public static int CountToUse(int needAp, int apEach, int held) =>
        Math.Max(1, Math.Min(held, (int)Math.Ceiling((double)needAp / apEach)));

    // The mini tea's label when its game text is empty, so that the button is never blank.
    const string SeveralFallback = "{0}を{3}個使用AP+{1}(残り{2}個)";

    /// <summary>To be called before the button is shown.</summary>
    public void SetItem(Master_Item shown, int needAp)
    {
        item = shown;
        var isStone = item.itemId == CSDEF.ITEM_STONE;
        var isMini = item.itemId == CSDEF.ITEM_RECOVERAPMINI;
        var held = User_Item.findNumById(item.itemId) + (isStone ? User_Item.findNumById(CSDEF.ITEM_FREESTONE) : 0);
        var ap = item.GetAddAP(User_Player.GetMaxAP());
        useNum = isMini ? CountToUse(needAp, ap, held) : 1;
        buttonLabel.Text = isMini && Texts.Get(RecoveryTexts.UseSeveral) is not { Length: > 0 }
            ? string.Format(CultureInfo.InvariantCulture, SeveralFallback, item.name, ap * useNum, held, useNum)
            : Texts.Format(
                isMini ? RecoveryTexts.UseSeveral : RecoveryTexts.UseOne, item.name, ap * useNum, held, useNum);
        Get<Button>()!.Interactable = isStone || held > 0;
        Owner.Name = $"UseItem{item.itemId}";
    }

    public void OnClick() => onItemSelected?.Invoke(item, useNum);

    protected override void OnEnable() => StartRoutine(LoadIcon());

    IEnumerator LoadIcon()
    {
        while (buttonIcon.Picture is null)
        {
            yield return item.LoadIconSprite(icon => buttonIcon.Picture = icon);
            if (buttonIcon.Picture is null)
                yield return Wait.RealSeconds(1);
        }
    }
}
