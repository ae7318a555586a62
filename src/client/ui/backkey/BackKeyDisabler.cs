namespace Corvane;

/// <summary>Keeps the back key from the button on its object, whatever that says.</summary>
public sealed class BackKeyDisabler : Component
{
    public Button? Button => BackKeySupport.ButtonOf(this);
}
