namespace Corvane;

/// <summary>Shows as many of its star children as a rarity has.</summary>
public sealed class MemberPlateRaritySetter : Component
{
    public IReadOnlyList<string> objName { get; set; } =
        [.. Enumerable.Range(1, 5).Select(number => $"RarityStar{number}")];

    public void SetRarity(int rarity)
    {
        for (var i = 0; i < objName.Count; i++)
            Owner.Find(objName[i])?.SetActive(i < rarity);
    }
}
