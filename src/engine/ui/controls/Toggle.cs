namespace Corvane.Engine.UI;

public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    bool isOn;

    public Signal<bool> Changed { get; } = new();

    /// <summary>Raised when the player works it, after any change, and never for a change made by code.</summary>
    public Signal Clicked { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notify: true);
    }

    /// <summary>Shown while it is on.</summary>
    public SceneObject? OnMark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(isOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            value?.Add(this);
        }
    }

    public void SetWithoutNotify(bool on) => Switch(on, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Flip();
    }

    public void OnSubmit()
    {
        if (TakesSubmit)
            Flip();
    }

    // A copy of a row is no member of its template's group until it says so.
    protected override void OnEnable() => Group?.Add(this);

    protected override void OnDestroy() => Group?.Remove(this);

    void Flip()
    {
        if (!isOn || Group is not { AllowsNone: false })
            IsOn = !isOn;
        Clicked.Invoke();
    }

    void Switch(bool on, bool notify)
    {
        if (isOn == on)
            return;

        isOn = on;
        OnMark?.SetActive(on);
        if (on && Group is not null)
        {
            foreach (var other in Group.ActiveToggles.Where(other => other != this).ToList())
                other.Switch(false, notify);
        }

        if (notify)
            Changed.Invoke(on);
    }
}
