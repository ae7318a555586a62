namespace Corvane;

/// <summary>Raises the click event on its object or its parent for the back key, covered or not.</summary>
public sealed class BackKeyMarkerForClickEvent : Component
{
    public void DoBackKey() => (Get<OnClickEvent>() ?? Owner.Parent?.Get<OnClickEvent>())?.onClick.Invoke();

    protected override void OnFrame()
    {
        if (Input.BackPressed)
            DoBackKey();
    }
}
