/*
 * Turns taps, holds and slider moves into calls on the manager, and the manager's state back into
 * the look of the controls. The level controls only ask for a new expected level; the subscription
 * to that level and its range then moves the slider and calls Refresh. Level-up, continue and
 * close run through one gate, and each change of that gate calls Refresh too, which locks the
 * level controls along with the rest. Face switches between choosing a level and showing a result.
 */
namespace Corvane.Equip.PowerUp;

/// <summary>
/// The controls that choose the level and send the request. Every gated control waits for the others, so that
/// nothing moves while the request runs.
/// </summary>
public sealed class UserInputPresenter : EquipPowerUpPresenter
{
    public const double BUTTON_CLICK_COOL_TIME_MS = 200;
    public const double BUTTON_CONTINUOUS_PRESS_COOL_TIME_MS = 100;

    readonly Gate UIOperationGate = new(BUTTON_CLICK_COOL_TIME_MS);
    /// <summary>
    /// Null until the first request ends, which keeps the continue button off; a later Initialize
    /// does not clear it.
    /// </summary>
    EquipLvUpResult? lastResult;

    public SceneObject sliderArea { get; set; } = null!;

    public Button lvUpButton { get; set; } = null!;

    public Button continueButton { get; set; } = null!;

    public Button closeButton { get; set; } = null!;

    public Button plusButton { get; set; } = null!;

    public Button minusButton { get; set; } = null!;

    public Button minButton { get; set; } = null!;

    public Button maxButton { get; set; } = null!;

    public Slider lvUpItemSlider { get; set; } = null!;

    public Image sliderHandleImage { get; set; } = null!;

    public Label closeButtonText { get; set; } = null!;

    public bool IsUIOperable => UIOperationGate.IsOpened;

    int Level => manager.EquipLv.CurrentValue;

    int Target => manager.EquipLvExpected.CurrentValue;

    (int Min, int Max) Range => manager.EquipLvUpRange.CurrentValue;

    protected override void Bind()
    {
        manager.OnInitialize.Subscribe(_ => Face(isResult: false)).AddTo(this);
        manager.OnEquipLvUpEnd.Subscribe(result =>
        {
            // Stored before Face, because Face ends in Refresh, which reads it to decide on the
            // continue button.
            lastResult = result;
            Face(isResult: true);
        }).AddTo(this);
        manager.EquipLvExpected.CombineLatest(manager.EquipLvUpRange, (target, range) => (target, range))
            .Subscribe(state =>
            {
                (lvUpItemSlider.Min, lvUpItemSlider.Max) = state.range;
                // Set without notifying, so that showing the manager's level does not come back
                // through Changed as a new request for a level.
                lvUpItemSlider.SetWithoutNotify(state.target);
                Refresh();
            }).AddTo(this);
        manager.EquipLv.Subscribe(_ => Refresh()).AddTo(this);
        manager.LvUpItemIcon.WhereNotNull().Subscribe(icon => sliderHandleImage.Picture = icon).AddTo(this);
        UIOperationGate.IsOpenedRp.Subscribe(_ => Refresh()).AddTo(this);

        // The level is checked before the gate, so a tap with nothing to gain, such as level 5
        // with target 5, neither closes the gate nor sends a request.
        lvUpButton.Clicked.Where(_ => Level < Target)
            .SubscribeAwaitWithGate(UIOperationGate, async (_, _) => await manager.LevelUp()).AddTo(this);
        continueButton.Clicked.SubscribeWithGate(UIOperationGate, _ => manager.Initialize()).AddTo(this);
        closeButton.Clicked.SubscribeWithGate(UIOperationGate, _ => manager.Close()).AddTo(this);
        minButton.Clicked.Subscribe(_ => manager.SetExpectedLv(Range.Min)).AddTo(this);
        maxButton.Clicked.Subscribe(_ => manager.SetExpectedLv(Range.Max)).AddTo(this);
        // A slider resting between two levels counts as the lower one: 7.9 asks for level 7.
        lvUpItemSlider.Changed.Subscribe(value => manager.SetExpectedLv((int)MathF.Floor(value))).AddTo(this);
        _ = HandlePressingPlusButtonAsync();
        _ = HandlePressingMinusButtonAsync();
    }

    protected override void OnDestroy() => UIOperationGate.Dispose();

    /// <summary>
    /// Target is read anew at each repeat, so a hold climbs from wherever the last step left it.
    /// </summary>
    Task HandlePressingPlusButtonAsync() => RepeatWhileHeld(plusButton, () => Target + 1);

    Task HandlePressingMinusButtonAsync() => RepeatWhileHeld(minusButton, () => Target - 1);

    async Task RepeatWhileHeld(Button button, Func<int> next)
    {
        try
        {
            // One pass lasts until the press stream completes; the loop then subscribes again for
            // the next press, until the component's lifetime ends and the cancellation is
            // swallowed below.
            while (!Lifetime.IsCancellationRequested)
            {
                await button.OnContinuousPressByLongTapAsObservable(BUTTON_CONTINUOUS_PRESS_COOL_TIME_MS)
                    .ForEachAsync(_ =>
                    {
                        // Asked at every repeat, since the hold itself can reach the limit. With a
                        // maximum of 10 and a target of 9, the first repeat sets 10, Refresh turns
                        // the button off, and further repeats do nothing.
                        if (button.Interactable)
                            manager.SetExpectedLv(next());
                    }, Lifetime);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    void Face(bool isResult)
    {
        sliderArea.SetActive(!isResult);
        minButton.Owner.SetActive(!isResult);
        maxButton.Owner.SetActive(!isResult);
        lvUpButton.Owner.SetActive(!isResult);
        continueButton.Owner.SetActive(isResult);
        closeButtonText.Text = Texts.Get(isResult ? EquipTexts.Quit : Texts.Cancel);
        Refresh();
    }

    /// <summary>
    /// Works out every control from the current state, so it may be called at any time and in any
    /// order. With level 5, target 5 and range 5 to 10, plus, max and the slider are on, while
    /// minus, min and level-up are off.
    /// </summary>
    void Refresh()
    {
        var isOpen = UIOperationGate.IsOpened;
        var (min, max) = Range;
        lvUpButton.Interactable = isOpen && Level < Target;
        // The pattern fails on null as well as on an error; a request that merely did not succeed
        // still lets the player continue.
        continueButton.Interactable = isOpen && lastResult is { Error: false };
        closeButton.Interactable = isOpen;
        plusButton.Interactable = maxButton.Interactable = isOpen && Target < max;
        minusButton.Interactable = minButton.Interactable = isOpen && min < Target;
        lvUpItemSlider.Interactable = isOpen && min < max;
    }
}
