/*
 * Runs the store's clerk: the name, the standing picture and a line for each queued event.
 * OnEnable starts two routines: Initialize waits for the clerk's data and fills in the display,
 * and EventWaitHandler waits for that to finish before it handles events in order. The methods
 * that report an entry, a touch or an exchange only enqueue, so they may be called before anything
 * is loaded. A press of the switch button is passed on through OnCharacterSwitchRequested; this
 * class does not change the clerk itself.
 */
namespace Corvane.Shops;

/// <summary>The store's clerk: a line on entering, on each tap and after each exchange, one at a time.</summary>
public sealed class ShopCharacter : Component, IAsyncInitialize
{
    public enum EVENT
    {
        Entered,
        Touch,
        Exchanged,
    }

    readonly Subject<Unit> _onCharacterSwitchRequested = new();

    public Queue<EVENT> eventQueue { get; } = new();

    public Model.ShopCharacter? shopCharacterData { get; private set; }

    public Label? characterName { get; set; }

    public Image? characterImage { get; set; }

    public ShopCharacterSerif? characterSerif { get; set; }

    public Button? messageButton { get; set; }

    public Button? charaSwitchButton { get; set; }

    public bool isInitializeDone { get; private set; }

    public bool IsCharacterSwitchable { get; private set; }

    public LoopShuffleQueue<Model.ShopCharacterSerif>? TouchSerifQueue { get; private set; }

    public Observable<Unit> OnCharacterSwitchRequested => _onCharacterSwitchRequested;

    public void OnEnteredShop() => eventQueue.Enqueue(EVENT.Entered);

    public void OnTouchCharacter() => eventQueue.Enqueue(EVENT.Touch);

    public void OnExchangedProduct() => eventQueue.Enqueue(EVENT.Exchanged);

    /// <summary>
    /// Only stores the data. The name, standing picture and touch lines are taken from it by
    /// Initialize, which runs on enable, so a new clerk shows fully after the component is disabled
    /// and enabled again.
    /// </summary>
    public void SetCharacterData(Model.ShopCharacter? character) => shopCharacterData = character;

    public void SetCharacterSwitchable(bool switchable)
    {
        IsCharacterSwitchable = switchable;
        ShowCharacterSwitchButtonIfNeed();
    }

    public void ShowCharacterSwitchButtonIfNeed() => charaSwitchButton?.Owner.SetActive(IsCharacterSwitchable);

    /// <summary>
    /// Goes back through ShowCharacterSwitchButtonIfNeed, so that the button of a clerk who cannot
    /// be switched stays hidden.
    /// </summary>
    public void ToggleCharacterSwitchButton()
    {
        if (charaSwitchButton?.Owner.ActiveSelf == true)
            charaSwitchButton.Owner.SetActive(false);
        else
            ShowCharacterSwitchButtonIfNeed();
    }

    // A clerk without touch lines has an empty queue, which would fail to hand one out.
    public Model.ShopCharacterSerif? GetTouchSerif() =>
        TouchSerifQueue is { Count: > 0 } queue ? queue.Dequeue() : null;

    public Model.ShopCharacterSerif? GetEnteredShopSerif() => shopCharacterData?.GetEnteredShopSerif();

    public Model.ShopCharacterSerif? GetExchangedSerif() => shopCharacterData?.GetExchangedSerif();

    protected override void OnStart()
    {
        charaSwitchButton?.Clicked.Add(() => _onCharacterSwitchRequested.OnNext(Unit.Default));
        messageButton?.Clicked.Add(() =>
        {
            characterSerif?.ToggleCharacterSerifWindow();
            ToggleCharacterSwitchButton();
        });
    }

    protected override void OnEnable()
    {
        StartRoutine(Initialize());
        StartRoutine(EventWaitHandler());
        OnEnteredShop();
    }

    /// <summary>
    /// Lets Initialize run in full on the next enable and makes EventWaitHandler wait for it again.
    /// </summary>
    protected override void OnDisable() => isInitializeDone = false;

    protected override void OnDestroy() => _onCharacterSwitchRequested.Dispose();

    IEnumerator Initialize()
    {
        if (isInitializeDone)
            yield break;
        yield return Wait.Until(() => shopCharacterData is not null);
        var data = shopCharacterData!;
        TouchSerifQueue = new(data.GetTouchSerifs());
        if (characterName is not null)
            characterName.Text = data.GetCharacterName() ?? "";
        if (characterImage is not null)
        {
            yield return ResourceManager.Load<Picture>(data.GetDefaultStandImageFilename(), picture =>
            {
                if (picture is not null && characterImage.IsAlive)
                    characterImage.Picture = picture;
            });
            // Has to follow the load, because the native size comes from the picture shown.
            Place(data);
        }

        if (characterSerif is not null)
        {
            // Sets only the words, so the balloon is not blank before the queued Entered event
            // plays its line with the voice.
            yield return Wait.Until(() => characterSerif.isInitializeDone);
            characterSerif.SetSerif(GetEnteredShopSerif());
        }

        ShowCharacterSwitchButtonIfNeed();
        isInitializeDone = true;
    }

    void Place(Model.ShopCharacter data)
    {
        if (characterImage?.Shown is null)
            return;
        characterImage.SetNativeSize();
        characterImage.Owner.Position = data.pos;
        characterImage.Owner.Scale = new Vector2(data.scale);
    }

    IEnumerator EventWaitHandler()
    {
        yield return Wait.Until(() => isInitializeDone);
        if (characterSerif is not null)
            yield return Wait.Until(() => characterSerif.isInitializeDone);
        while (true)
        {
            // The next event is taken once the line has been loaded and its voice started, not
            // when the voice ends, so a quick second tap cuts the first voice short.
            if (eventQueue.TryDequeue(out var next))
            {
                yield return EventTypeExecute(next);
            }

            yield return null;
        }
    }

    IEnumerator EventTypeExecute(EVENT happening)
    {
        var line = happening switch
        {
            EVENT.Exchanged => GetExchangedSerif(),
            EVENT.Touch => GetTouchSerif(),
            _ => GetEnteredShopSerif(),
        };
        // The event is used up even when the clerk has no line for it, and the balloon and picture
        // stay as they were.
        if (line is null || shopCharacterData is null)
            yield break;
        // Preloading comes first because PlaySerif reads the line's loaded voice clip and the step
        // after it the loaded picture.
        yield return line.Preload(shopCharacterData);
        if (characterSerif is not null)
            yield return characterSerif.PlaySerif(line);
        // A line without its own picture keeps the current one. A new picture can differ in size,
        // so it is placed again, and the image may have gone during the waits above.
        if (line.loadedCharacterSprite is { } picture && characterImage is not null && characterImage.IsAlive)
        {
            characterImage.Picture = picture;
            Place(shopCharacterData);
        }
    }
}
