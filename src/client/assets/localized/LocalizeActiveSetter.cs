namespace Corvane;

/// <summary>Shows its object only in some languages. It decides once, when it starts.</summary>
public sealed class LocalizeActiveSetter : Component
{
    public bool IsActiveJP { get; set; }

    public bool IsActiveEN { get; set; }

    public bool IsActiveCN { get; set; }

    public bool IsActiveTW { get; set; }

    public bool IsActive() => LocalizeManager.Instance.Choose(IsActiveJP, IsActiveEN, IsActiveCN, IsActiveTW);

    protected override void OnStart() => Owner.SetActive(IsActive());
}
