namespace Corvane;

/// <summary>Marks the window that is placed in the scene and lies at the bottom of the navigation.</summary>
public sealed class FirstOpenWindow : Component
{
    public Window? window
    {
        get;
        set
        {
            field = value;
            field?.Name = Name;
        }
    }

    public string Name
    {
        get;
        set
        {
            field = value;
            window?.Name = value;
        }
    } = "Main";

    protected override void OnCreate()
    {
        window = Get<Window>();
        WindowManager.Instance.SetFirstWindow(this);
        Owner.SetParent(WindowManager.Instance);
    }
}
