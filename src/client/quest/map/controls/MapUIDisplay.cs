namespace Corvane;

/// <summary>Shows its object on the home map, on the others, or on both.</summary>
public sealed class MapUIDisplay : Component
{
    public bool normalMap { get; set; }

    public bool eventMap { get; set; }

    public void SetUI(int mapId) => Owner.SetActive(mapId == CSDEF.MAP_HOME_ID ? normalMap : eventMap);
}
