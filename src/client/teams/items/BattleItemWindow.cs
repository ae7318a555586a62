/*
 * Lets the player pick one of the held items of an ItemChoice and writes the pick and the
 * continue-use flag straight back to it. Open and Close only set the target state through Turn.
 * OnFrame then moves transitionElapsedTime towards that state, and TransitionAnimation turns it
 * into opacity and height. A routine started by Turn waits for the movement to end before it runs
 * the callback.
 */
namespace Corvane.Data.Battle;

/// <summary>The window in which an item is chosen for a battle. It unfolds and folds in real time.</summary>
public abstract class BattleItemWindow(ItemChoice choice, int titleText) : Component
{
    public const float TRANSITION_USE_TIME = 0.1f;

    const float ClosedHeight = 0.01f;

    /// <summary>
    /// Stays between 0 (folded) and TRANSITION_USE_TIME (unfolded), rising while enable is true and
    /// falling while it is false.
    /// </summary>
    float transitionElapsedTime;

    /// <summary>Whether the window is meant to be open.</summary>
    public bool enable { get; private set; }

    public bool inTransition => enable ? transitionElapsedTime < TRANSITION_USE_TIME : transitionElapsedTime > 0;

    public Label label { get; set; } = null!;

    public SelectList itemList { get; set; } = null!;

    /// <summary>The row for no item.</summary>
    public Toggle defaultItem { get; set; } = null!;

    public BattleItemDetail detail { get; set; } = null!;

    public Toggle continueUseToggle { get; set; } = null!;

    public void Init(bool isOpen)
    {
        (enable, transitionElapsedTime) = (isOpen, isOpen ? TRANSITION_USE_TIME : 0);
        TransitionAnimation(isOpen ? 1 : 0);
    }

    public void Open(Action<BattleItemWindow>? onOpen = null)
    {
        // Only a hidden window starts from the folded state; one that is still closing unfolds
        // again from the height it has reached.
        if (!Owner.ActiveSelf)
            Init(false);
        Owner.SetActive(true);
        continueUseToggle.SetWithoutNotify(choice.IsContinueUse);
        Turn(true, () => onOpen?.Invoke(this));
    }

    public void Close(Action<BattleItemWindow>? onClose = null) => Turn(false, () =>
    {
        onClose?.Invoke(this);
        Owner.SetActive(false);
    });

    public bool GetIsEnableContinueUse() => continueUseToggle.IsOn;

    public int GetSelectedItem() => itemList.GetValue() ?? 0;

    public void ItemListInit()
    {
        // Read before Clear, because OnChangedSelectedItem, once hooked up, stores whatever the
        // list reports, and an empty selection counts as 0.
        var chosen = choice.ItemId;
        itemList.Clear();
        itemList.AddItem(choice.Candidates, chosen);
        defaultItem.IsOn = GetSelectedItem() == 0;
        detail.ViewItemDetail(GetSelectedItem());
    }

    public void OnChangedSelectedItem() => detail.ViewItemDetail(choice.ItemId = GetSelectedItem());

    public void OnChangedIsEnableContinueUse(bool isOn) => choice.IsContinueUse = isOn;

    public void TransitionAnimation(float progress)
    {
        // Half-way, at progress 0.5, the eased value is 0.5 too, so the height is 0.01 + 0.99 *
        // 0.5 = 0.505.
        var eased = Ease.SmoothStep.Apply(Math.Clamp(progress, 0, 1));
        Owner.GetOrAdd<Group>().Alpha = eased;
        Owner.Scale = new Vector2(1, float.Lerp(ClosedHeight, 1, eased));
    }

    protected override void OnStart()
    {
        ItemListInit();
        LocalizeManager.SetText(label, titleText);
        itemList.onValueChanged.Add(OnChangedSelectedItem);
        continueUseToggle.Changed.Add(OnChangedIsEnableContinueUse);
    }

    protected override void OnFrame()
    {
        if (!inTransition)
            return;

        // The clamp makes a turn end exactly on a limit: 0.09 s plus a frame of 0.016 s gives 0.1,
        // so a later close starts from there and not from 0.106.
        transitionElapsedTime =
            Math.Clamp(transitionElapsedTime + (enable ? Time.RealDelta : -Time.RealDelta), 0, TRANSITION_USE_TIME);
        TransitionAnimation(transitionElapsedTime / TRANSITION_USE_TIME);
    }

    void Turn(bool open, Action then)
    {
        enable = open;
        // Drops the callback of an unfinished turn. Otherwise a Close overtaken by an Open would
        // still hide the window once it had unfolded.
        StopAllRoutines();
        StartRoutine(AfterTransition());

        IEnumerator AfterTransition()
        {
            yield return Wait.While(() => inTransition);
            then();
        }
    }
}
