/*
 * Writes the hover note for the stones and shards, one line for each count, from the player's
 * items at the moment the text is asked for.
 */
namespace Corvane.Presenter;

/// <summary>Spells out the stones and shards that the header can only sum up.</summary>
public sealed class ItemsPresenter : HoverNotePresenter
{
    protected override string Note => GetAnnotationText();

    public static string GetAnnotationText()
    {
        // Held as long so that the sum of both in the third line cannot overflow an int.
        long bought = User_Item.findNumById(CSDEF.ITEM_STONE), found = User_Item.findNumById(CSDEF.ITEM_FREESTONE);
        return string.Join('\n',
            Line(HomeFrameTexts.StonesBought, bought),
            Line(HomeFrameTexts.StonesFound, found),
            Line(HomeFrameTexts.StonesInAll, bought + found),
            Line(HomeFrameTexts.RainbowShards, User_Item.findNumById(CSDEF.ITEM_STONE_PIECE)));

        static string Line(int textId, long count) => $"{LocalizeManager.GetText(textId)}{count:N0}";
    }
}
