/*
 * Holds the numbers of the localized texts that the picker's classes pass to LocalizeManager or to
 * the Kit builders as captions.
 */
namespace Corvane.Card;

static class PickerTexts
{
    public const int CardUnit = 0;
    public const int ChooseCard = 18;
    public const int ChooseHint = 434;
    public const int SortBy = 5911;
    public const int Show = 5912;
    public const int SortAndShow = 5913;
    public const int NoCards = 5914;
    public const int CheckFilter = 5915;
    public const int CostOver = 5916;
    public const int New = 5917;
    public const int Remove = 5918;
}
