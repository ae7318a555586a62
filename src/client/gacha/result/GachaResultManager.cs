using Corvane.Equip;

namespace Corvane.Gacha;

/// <summary>Shows everything that a draw gave.</summary>
public sealed class GachaResultManager : GachaPerformanceWindow
{
    const float LonePrizeScale = 1.8f;

    public Image imgTitle { get; set; } = null!;

    public Image imgBackground { get; set; } = null!;

    public Image imgTouchScreen { get; set; } = null!;

    public Grid contentGroup { get; set; } = null!;

    public SceneObject wLvHelpBox { get; set; } = null!;

    public Label wLvHelpText { get; set; } = null!;

    public void OnClickClose() => toNextScene();

    public string GetTitleImageSpriteFilename() => gachaResult.gachaInfo?.gachaType switch
    {
        Gacha.GachaType.LIMITED or Gacha.GachaType.LIMITED_EQUIPMENT => "sprite_titleImage_gachaLimitedResult",
        Gacha.GachaType.EQUIPMENT => "sprite_titleImage_argachaResult",
        _ => "sprite_titleImage_gachaResult",
    };

    public string GetDuplucateHelpText() =>
        HelpFor<CardResultData>(GachaTexts.DuplicateCardHelp) + HelpFor<EquipResultData>(GachaTexts.DuplicateEquipHelp);

    protected override IEnumerator Perform()
    {
        using var overlay = Downloading();
        var areDrawn = Results.Select(AddIcon).ToList();
        contentGroup.Columns = Math.Min(areDrawn.Count, contentGroup.Columns);
        if (areDrawn.Count == 1)
            contentGroup.Owner.Children[0].Scaled(LonePrizeScale);

        wLvHelpText.Text = GetDuplucateHelpText();
        wLvHelpBox.SetActive(wLvHelpText.Text.Length > 0);

        Routine[] loads =
        [
            Load("sprite_bg_gacha", imgBackground),
            Load(GetTitleImageSpriteFilename(), imgTitle),
            Load("sprite_image_touchScreen", imgTouchScreen),
        ];
        yield return Wait.Until(() => loads.All(load => load.IsDone) && areDrawn.All(isDrawn => isDrawn()));
    }

    Routine Load(string name, Image image) =>
        StartRoutine(DataManager.Instance.GetSpriteOnImageFromBundle(name, image));

    string HelpFor<T>(int text) where T : ResultData =>
        Results.OfType<T>().Any(result => result.IsDuplicate()) ? LocalizeManager.GetLocalizeGameText(text) + "\n" : "";

    /// <summary>Gives a test of whether the icon has its pictures.</summary>
    Func<bool> AddIcon(ResultData result)
    {
        if (result is EquipResultData equip)
        {
            var icon = GachaResultLayout.EquipIcon();
            icon.Get<EquipData>()!.SetEquipment(EquipmentFactory.Instance.GetEquipment(equip.id));
            icon.Get<EquipResultDataConnector>()!.equipResultData = equip;
            icon.Owner.SetParent(contentGroup);
            return () => icon.isInitializeDone;
        }

        if (result is ItemResultData)
        {
            var item = GachaResultLayout.ItemIcon();
            item.SetItemId(result.id);
            item.Owner.SetParent(contentGroup);
            return () => true;
        }

        var card = GachaResultLayout.CardIcon();
        card.SetCardId(result.id, useDefaultIcon: result.GetRarity() > 2);
        card.ShowNew(result.IsNew());
        card.ShowWeaponLvUp(result.IsDuplicate(), forced: false);
        card.Owner.SetParent(contentGroup);
        return card.IsLoadFinish;
    }
}
