/*
 * Collects a quest's hints from the master data and shows them in two places. SetQuest comes
 * first: it sorts the hints by their displayId into one list for the details and one for the popup
 * window. ViewHintDetail builds a text for each entry of the first list. ViewHintWindow goes
 * through the second list page by page, with ShowPage calling itself from the listener it gives
 * the window.
 */
using Corvane.MasterData;
using static Corvane.MasterData.Master_QuestInfo;

namespace Corvane.Presenter.QuestSelect.Hint;

/// <summary>A quest's hints: texts among its details, and pages to read before entering it.</summary>
public sealed class QuestHintManager : Component
{
    /// <summary>
    /// These are bits of displayId: a hint with 3 lands in both lists, and one with neither bit
    /// lands in none and is not counted by HasHint.
    /// </summary>
    const int DISPLAY_ID_DETAIL = 1;
    const int DISPLAY_ID_POPUP_WINDOW = 2;
    const int DISPLAY_ID_BOTH = DISPLAY_ID_DETAIL | DISPLAY_ID_POPUP_WINDOW;
    const int TEXT_ID_DEFEAT_ALL_ENEMIES = 1720;
    const int TEXT_ID_ELAPSED_TURN = 1721;
    const int TEXT_ID_DEFEAT_ALL_TAG = 1722;
    const int TEXT_ID_DEFAULT_CAPTION = 1731;
    const string ParagraphBreak = "<size=-18>\n \n</size>";

    /// <summary>
    /// The quest whose hints the two lists hold, or null after ClearGroup.
    /// </summary>
    int? questId;

    public required QuestHintWindow hintWindow { get; init; }

    public required SceneObject detailTextRoot { get; init; }

    public required Func<QuestHintDetailText> detailTextTemplete { get; init; }

    public List<HintText> HintGroupWinodw { get; } = [];

    public List<HintText> HintGroupDetail { get; } = [];

    public static bool HasHint(int questId) =>
        Find(questId)?.hints.Any(hint => (hint.displayId & DISPLAY_ID_BOTH) != 0) ?? false;

    /// <summary>How each phase is won, which stands in for a hint without a text of its own.</summary>
    public static string DescribeWinTriggers(IEnumerable<WinTrigger> triggers) =>
        string.Join(ParagraphBreak, triggers.Select(Paragraph).OfType<string>());

    public void SetQuest(int id)
    {
        // The lists of the quest already set are kept. ClearGroup has to run first to have them
        // read again.
        if (questId == id)
            return;

        ClearGroup();
        // Set before the lookup, so that a quest without an entry is not looked up again on the
        // next call.
        questId = id;
        if (Find(id) is not { } state)
            return;

        foreach (var hint in state.hints)
        {
            var text = new HintText(
                TextOf(hint.captionTextId, hint.captionText) ?? Texts.Get(TEXT_ID_DEFAULT_CAPTION),
                TextOf(hint.hintTextId, hint.hintText) ?? DescribeWinTriggers(state.winTriggers));
            if ((hint.displayId & DISPLAY_ID_POPUP_WINDOW) != 0)
                HintGroupWinodw.Add(text);
            if ((hint.displayId & DISPLAY_ID_DETAIL) != 0)
                HintGroupDetail.Add(text);
        }
    }

    public void ClearGroup()
    {
        questId = null;
        HintGroupWinodw.Clear();
        HintGroupDetail.Clear();
    }

    public void ViewHintDetail()
    {
        detailTextRoot.SetActive(true);
        detailTextRoot.DestroyChildren();
        foreach (var text in HintGroupDetail)
            detailTextRoot.Holding(detailTextTemplete().Set(view => view.SetHintText(text)));
    }

    /// <param name="onFinished">Gets true after the last page, and false on backing out of the first.</param>
    public void ViewHintWindow(Action<bool> onFinished) => ShowPage(0, onFinished);

    /// <summary>
    /// An id of 1 or more wins over the text. Without either the result is null, which makes
    /// SetQuest use its fallback.
    /// </summary>
    static string? TextOf(int textId, string? text) =>
        textId >= 1 ? Texts.Get(textId)
            : string.IsNullOrEmpty(text) ? null : LocalizeManager.GetLocalizeWord(text);

    static string? Paragraph(WinTrigger trigger)
    {
        // The number is padded to three places, so phase 1 reads "Phase  1".
        var heading = $"<color=#3fffcf><size=-4>Phase{trigger.phaseNo,3}</color>\n";
        // A trigger that fits no case, such as ElapsedTurn with an empty parameter list, gives
        // null, and DescribeWinTriggers drops it.
        return (trigger.triggerClass, trigger.triggerParams) switch
        {
            (TriggerClass.DefeatAllEnemy, _) => Texts.Get(TEXT_ID_DEFEAT_ALL_ENEMIES),
            (TriggerClass.ElapsedTurn, [var turns, ..]) => heading + Texts.Format(TEXT_ID_ELAPSED_TURN, turns),
            (TriggerClass.DefeatAllTagEnemy, var tags) =>
                heading + Texts.Format(TEXT_ID_DEFEAT_ALL_TAG, NamesOf(tags)),
            _ => null,
        };
    }

    static string NamesOf(List<int> tagIds) =>
        string.Join(',', tagIds.Select(Master_Tag.Get).Where(tag => !tag.isEmpty).Select(tag => tag.GetDisplayName()));

    void ShowPage(int page, Action<bool> onFinished)
    {
        // Leaving the range ends the reading. With two pages, going on from page 1 gives 2 and
        // reports true, and going back from page 0 gives -1 and reports false. Without pages it
        // reports true at once.
        if (page < 0 || page >= HintGroupWinodw.Count)
            onFinished(page >= 0);
        else
            hintWindow.SetHintWindow(HintGroupWinodw[page], page == 0, page == HintGroupWinodw.Count - 1,
                goesOn => ShowPage(goesOn ? page + 1 : page - 1, onFinished));
    }

    public sealed record HintText(string caption, string hint);
}
