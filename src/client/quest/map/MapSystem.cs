using Corvane.MasterData;
using Corvane.Model;

namespace Corvane.StageSelect.Map;

/// <summary>Draws the current map, and zooms it by wheel and pinch.</summary>
public sealed class MapSystem : Component, IAsyncInitialize, ITouchControlListener, IScrollHandler
{
    // A notch turned away from the player zooms in, as the guild room, the stickers and the profile do.
    const float ScalePerNotch = 0.05f;

    MapDataManager mapData = null!;
    Routine? drawing;

    public required Image mapBackgroundImage { get; init; }

    public required MapScale mapScale { get; init; }

    public required RegionList regionList { get; init; }

    public bool isInitializeDone { get; private set; }

    [Inject]
    public void Inject(MapDataManager maps) => mapData = maps;

    /// <summary>While the quest view is hidden, the drawing waits until it is shown.</summary>
    public void ReloadMapResource()
    {
        isInitializeDone = false;
        if (!Owner.IsActive)
            return;

        StartDrawing();
        regionList.ReLoad();
    }

    public void OnPinchInOut(TouchControlHandler handler, float ratio) => mapScale.MulScale(ratio);

    public void OnScroll(PointerEvent pointer) => mapScale.AddScale(pointer.Scroll.Y * ScalePerNotch);

    protected override void OnEnable()
    {
        if (!isInitializeDone)
            StartDrawing();
    }

    void StartDrawing()
    {
        drawing?.Stop();
        drawing = StartRoutine(Draw());
    }

    IEnumerator Draw()
    {
        yield return Wait.Until(() => mapData.CurrentMap.CurrentValue is not null);
        var map = mapData.CurrentMap.CurrentValue!;
        yield return ResourceManager.LoadPatiently(map.GetFileName(), picture => Show(map, picture));
        isInitializeDone = true;
    }

    void Show(Master_Map map, Picture? picture)
    {
        var sheet = mapBackgroundImage.Owner.Parent!;
        mapBackgroundImage.Picture = picture;
        sheet.Size = picture?.Size ?? Screen.Size * 2; // Room enough to pan to every region.

        sheet.Position = Vector2.Zero;
        var zoom = map.GetZoomInfo();
        mapScale.SetScaleClamp(zoom.GetMinRate(), zoom.GetMaxRate());
        mapScale.SetScale(zoom.GetDefaultRate());
    }
}
