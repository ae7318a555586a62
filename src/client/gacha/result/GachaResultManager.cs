using System.Globalization;
using Corvane.Equip;
using Corvane.MasterData;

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

    /// <summary>
    /// Says what the duplicates did, what came in the place of prizes that could add nothing, and what waits in the
    /// present box, naming what waits there besides the prizes.
    /// </summary>
    public string GetDuplucateHelpText() =>
        HelpFor<CardResultData>(GachaTexts.DuplicateCardHelp) + HelpFor<EquipResultData>(GachaTexts.DuplicateEquipHelp)
        + HelpWhen(Results.Any(result => result.instead is not null), GachaTexts.StandInHelp)
        + HelpWhen(Results.Any(result => result.inPresentBox) || WaitingBesides.Any(), GachaTexts.PresentBoxHelp)
        + string.Concat(WaitingBesides.Select(line => line + "\n"));

    /// <summary>A line to each thing besides the prizes, such as summon points, that waits in the box.</summary>
    IEnumerable<string> WaitingBesides => ToldGain.Summed(gachaResult.gains.Where(gain => gain.InPresentBox))
        .Select(gain => ToldGain.LineOf(gain.Type, gain.Id, gain.Value))
        .OfType<string>();

    /// <summary>The lines under a prize's icon: what came in its place, and whether it waits in the box.</summary>
    public static (string StandIn, string Waiting) NotesOf(ResultData result) =>
    (
        result.instead is { } standIn ? Texts.Format(GachaTexts.StandIn, NameOf(standIn), Count(standIn.value)) : "",
        result.inPresentBox ? Texts.Get(GachaTexts.InPresentBox) : "");

    protected override IEnumerator Perform()
    {
        using var overlay = Downloading();
        var hasNotes = Results.Any(result => NotesOf(result) != ("", ""));
        if (hasNotes)
            GachaResultLayout.MakeRoomForNotes(contentGroup);
        var areDrawn = Results.Select(result => AddIcon(result, hasNotes)).ToList();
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

    static string NameOf(ResultData prize) => prize switch
    {
        CardResultData card => card.FindCard()?.getCharaName(true) ?? "",
        EquipResultData equip => equip.FindEquip()?.Name ?? "",
        _ => Master_Item.Get(prize.id).name,
    };

    static string Count(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    static string HelpWhen(bool holds, int text) => holds ? LocalizeManager.GetLocalizeGameText(text) + "\n" : "";

    string HelpFor<T>(int text) where T : ResultData =>
        HelpWhen(Results.OfType<T>().Any(result => result.RaisedTheCopyHeld), text);

    /// <summary>Gives a test of whether the icon has its pictures.</summary>
    /// <param name="hasNotes">Some prize of the draw has a line under its icon, and each icon has room for two.</param>
    Func<bool> AddIcon(ResultData result, bool hasNotes)
    {
        void Place(Component icon) =>
            (hasNotes ? GachaResultLayout.Noted(icon.Owner, NotesOf(result)) : icon.Owner).SetParent(contentGroup);

        if (result is EquipResultData equip)
        {
            var icon = GachaResultLayout.EquipIcon();
            icon.Get<EquipData>()!.SetEquipment(EquipmentFactory.Instance.GetEquipment(equip.id));
            icon.Get<EquipResultDataConnector>()!.equipResultData = equip;
            Place(icon);
            return () => icon.isInitializeDone;
        }

        if (result is ItemResultData)
        {
            var item = GachaResultLayout.ItemIcon();
            item.SetItemId(result.id);
            Place(item);
            return () => true;
        }

        var card = GachaResultLayout.CardIcon();
        card.SetCardId(result.id, useDefaultIcon: result.GetRarity() > 2);
        card.ShowNew(result.IsNew());
        card.ShowWeaponLvUp(result.RaisedTheCopyHeld, forced: false);
        Place(card);
        return card.IsLoadFinish;
    }
}
