using Corvane.Data.Battle;

namespace Corvane.Battle;

public sealed partial class BattleResultManager
{
    public required Func<DropIcon> iconTemplate_item { get; init; }

    public SceneObject getItemObject { get; set; } = null!;

    public SceneObject getArObject { get; set; } = null!;

    public SceneObject getArTextObject { get; set; } = null!;

    public SceneObject noLootObject { get; set; } = null!;

    public Label getCoinText { get; set; } = null!;

    public Label totalCoinText { get; set; } = null!;

    /// <summary>Says that a copy that could add nothing left a stand-in, and that some gains wait in the box.</summary>
    public Label lootHelpText { get; set; } = null!;

    IEnumerator ShowDrops()
    {
        var placements = QuestClearInfo?.gains ?? [];
        List<ShownDrop> drops = [];
        var index = 0;
        foreach (var drop in LastBattleData.phases.SelectMany(phase => phase.drops))
        {
            var notes = DropIcon.NotesOf(index < placements.Count ? placements[index] : null);
            index++;
            if (DropIcon.CanShow(drop))
                drops.Add(new ShownDrop(drop, notes));
        }

        var coins = drops.Where(shown => shown.Drop is { objectType: DropType.ITEM, objectId: CSDEF.ITEM_COIN });
        getCoinText.Text = $"+{coins.Sum(shown => (long)shown.Drop.objectValue):N0}";
        totalCoinText.Text = $"{User_Item.findNumById(CSDEF.ITEM_COIN):N0}";
        getArTextObject.SetActive(drops.Exists(shown => shown.Drop.objectType == DropType.EQUIP));
        noLootObject.SetActive(drops.Count == 0);
        lootHelpText.Text = string.Join('\n', new[]
        {
            drops.Exists(shown => shown.Notes.StandIn.Length > 0) ? Texts.Get(ResultTexts.StandInHelp) : "",
            QuestClearInfo?.overflow is [_, ..] ? Texts.Get(ResultTexts.PresentBoxHelp) : "",
        }.Where(line => line.Length > 0));
        lootHelpText.Owner.SetActive(lootHelpText.Text.Length > 0);

        var lines = 0;
        foreach (var shown in drops)
            lines = Math.Max(lines, shown.Lines);
        var hasNotes = lines > 0;
        if (hasNotes)
            ResultLayout.MakeRoomForNotes(lines, getItemObject, getArObject);
        foreach (var (drop, notes) in drops)
        {
            var icon =
                iconTemplate_item().Show(drop, DropIcon.Novelty(drop, CardEquipSnapshot) ?? $"×{drop.objectValue}");
            (drop.objectType == DropType.EQUIP ? getArObject : getItemObject)
                .Holding(hasNotes ? ResultLayout.Noted(icon, notes) : icon.Owner);
            yield return icon.LoadPicture();
        }
    }

    /// <summary>
    /// A drop with the lines under it. It is a class of the game's own, not a tuple: the framework's code for lists and
    /// queries of a tuple of references is not compiled ahead, and the runtime would hold the result's frame up to
    /// compile it there.
    /// </summary>
    sealed record ShownDrop(Drop Drop, (string StandIn, string Waiting) Notes)
    {
        public int Lines => (Notes.StandIn.Length > 0 ? 1 : 0) + (Notes.Waiting.Length > 0 ? 1 : 0);
    }
}
