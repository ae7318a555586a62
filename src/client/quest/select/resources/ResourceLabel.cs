namespace Corvane.View.QuestSelect.ResourceList;

/// <summary>Keeps the label on its object at an amount that the player holds.</summary>
public sealed class ResourceLabel : Component
{
    IPlayerResource<int>? playerResource;
    int? value;

    public void SetPlayerResource(IPlayerResource<int> resource) => playerResource = resource;

    protected override void OnFrame()
    {
        if (playerResource?.GetResourceValue() is { } amount && amount != value)
            Get<Label>()?.Text = $"{value = amount}";
    }
}
