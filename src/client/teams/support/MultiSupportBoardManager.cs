/*
 * Puts the plates on their anchors, loads the deck into them and runs the opening and closing
 * animations. On enabling, WaitAndLoad waits for multiSupportManager and calls ImageLoad, which
 * fills the plates and starts their slide-in; OnLateFrame then sets LoadCompleted once loadChecker
 * is satisfied, and that releases the plates. CreateMemberPlates has to run before ImageLoad,
 * which goes through the plates it made. Closing runs as routines and reports through a listener.
 */
using Corvane.MultiSupport.MemberPlate;

namespace Corvane.MultiSupport;

/// <summary>The support deck's board: a plate on each anchor, in slot order, and its opening and closing.</summary>
public sealed class MultiSupportBoardManager : Component
{
    public const int DelayFadeFrame = 32;
    public const int NoDelayFrame = 0;

    readonly List<MemberPlateManager> plates = [];
    /// <summary>
    /// Set once ImageLoad has filled the plates. Without it, loadChecker could report completion
    /// before their loading had begun.
    /// </summary>
    bool loadCompletedParent;

    public required MultiSupportManager multiSupportManager { get; init; }

    public FadeByScale uiFadeScale { get; set; } = null!;

    public FadeByAlpha bgFadeAlpha { get; set; } = null!;

    public FadeByAlpha maskFadeAlpha { get; set; } = null!;

    /// <summary>The plates' anchors, one for each slot in slot order.</summary>
    public List<SceneObject> memberPos { get; set; } = [];

    public required Func<MemberPlateManager> memberPlateTemplate { get; init; }

    public List<SceneObject> memberPlate { get; } = [];

    public LoadChecker loadChecker { get; set; } = null!;

    public bool LoadCompleted { get; private set; }

    public bool IsClosing { get; private set; }

    public IReadOnlyList<MemberPlateManager> Plates => plates;

    public void CreateMemberPlates(Func<Func<MemberPlateManager>, SceneObject, MemberPlateManager?> factory)
    {
        memberPlate.Clear();
        plates.Clear();
        foreach (var (anchor, slot) in memberPos.Select((anchor, slot) => (anchor, slot)))
        {
            // An anchor may get no plate, so an index into plates isn't a slot number; use slotNo.
            if (factory(memberPlateTemplate, anchor) is not { } plate)
                continue;

            (plate.multiMgr, plate.boardMgr) = (multiSupportManager, this);
            plate.Prepare(MultiSupportManager.SlotElements[slot], slot);
            memberPlate.Add(plate.Owner);
            plates.Add(plate);
        }

        LoadCompleted = false;
    }

    /// <summary>
    /// Makes OnLateFrame ask loadChecker again; loadCompletedParent stays as it is, so ImageLoad
    /// needn't run anew.
    /// </summary>
    public void ClearLoadFlags() => LoadCompleted = false;

    public void ImageLoad()
    {
        var mode = multiSupportManager.OpenType;
        var deck = multiSupportManager.supportDeck;
        var readOnly = multiSupportManager.windowType == MultiSupportManager.WindowType.READONLY;
        foreach (var plate in plates)
        {
            var card = deck?.getSupportCard(plate.slotNo) ?? Team.Card.SupportCard.Empty;
            if (readOnly)
                plate.SetCard(DataManager.Instance.tempSupportPlayer, card);
            else
                plate.SetCard(User_Player.Instance, card);
            // Comes after SetCard, because the plate checks the piece against the card it holds
            // and drops one that doesn't fit.
            plate.SetEquip(deck?.getEquipCardFromIndex(plate.slotNo));
            plate.BeginFadeIn(mode);
        }

        loadCompletedParent = true;
    }

    /// <summary>The plates slide out, then the board fades; the listener hears once every plate has gone.</summary>
    public void Close(Action<bool> listener)
    {
        IsClosing = true;
        StartRoutine(Closing(listener));
    }

    /// <summary>A mask fades over the board; the listener hears when it has.</summary>
    public void CloseWithoutSave(Action<bool> listener)
    {
        IsClosing = true;
        StartRoutine(Masking(listener));
    }

    /// <summary>
    /// The free slot keeps its card and equipment, as its plate ignores both calls.
    /// </summary>
    public void BreakSupport()
    {
        foreach (var plate in plates)
        {
            plate.ClearCard();
            plate.ClearEquip();
        }
    }

    public bool IsFadeIn() => plates.Any(plate => plate.IsFadeIn());

    protected override void OnEnable()
    {
        (loadCompletedParent, LoadCompleted) = (false, false);
        StartRoutine(WaitAndLoad());
    }

    protected override void OnLateFrame()
    {
        if (!LoadCompleted && loadCompletedParent && loadChecker.IsLoadCompleted())
            LoadCompleted = true;
    }

    IEnumerator WaitAndLoad()
    {
        while (!multiSupportManager.isLoaded())
            yield return null;
        ImageLoad();
    }

    IEnumerator Closing(Action<bool> listener)
    {
        foreach (var plate in plates)
            plate.BeginFadeOut();
        // Runs alongside: the listener waits for the plates, not for these fades.
        StartRoutine(Fading());
        yield return Wait.Frames(2);
        // The last slot decides: slot 5 needs 2 * 5 + 40 = 50 frames. Without plates the test
        // holds at once, and the listener is called right after the two frames.
        while (!plates.All(plate => plate.isFinishFadeOut))
            yield return null;
        listener(true);
    }

    IEnumerator Fading()
    {
        yield return null;
        uiFadeScale.FadeOut();
        yield return Wait.Frames(DelayFadeFrame);
        bgFadeAlpha.FadeOut();
    }

    IEnumerator Masking(Action<bool> listener)
    {
        maskFadeAlpha.Owner.SetActive(true);
        maskFadeAlpha.FadeOut();
        yield return null;
        while (!maskFadeAlpha.IsFinish)
            yield return null;
        listener(true);
        yield return null;
        // The mask stays up for a frame after the listener, so it still covers what the listener
        // changes.
        maskFadeAlpha.Owner.SetActive(false);
    }
}
