/*
 * Lends a character's figure to a layer of its own while it is moved and zoomed. Open notes the
 * figure's parent and sibling index and moves it to moveObjectArea, and the zoom and reset buttons
 * then act on targetObject. OnClickCloseButton puts it back, reports to the opener and hides the
 * area.
 */
namespace Corvane.Guild;

/// <summary>Holds one character while the player drags and zooms it, and then puts it back in its place.</summary>
public sealed class GuildEditMoveArea : Component
{
    public SceneObject moveObjectArea { get; set; } = null!;

    public SceneObject? backupParent { get; private set; }

    public int backupSiblingIndex { get; private set; }

    public SceneObject? targetObject { get; private set; }

    public int charaIdx { get; private set; }

    Action? _onClosed;

    public void Open(SceneObject character, int slot, Action? onClosed)
    {
        Owner.SetActive(true);
        (_onClosed, charaIdx) = (onClosed, slot);
        // A figure still held goes back first, while the fields still name its old place.
        PutBack();
        (backupParent, backupSiblingIndex, targetObject) = (character.Parent, character.SiblingIndex, character);
        character.Get<GuildChara>()?.SetDragEnable(true);
        character.SetParent(moveObjectArea);
    }

    public void OnClickCloseButton()
    {
        // Comes before the callback, in which the edit window reads the figure's position.
        PutBack();
        _onClosed?.Invoke();
        Owner.SetActive(false);
    }

    /// <summary>Scale 1, with the top-centre point at the slot's first place.</summary>
    public void OnClickResetButton()
    {
        if (targetObject?.Get<GuildChara>() is not { } chara)
            return;

        chara.SetCharactorScale(1);
        // Default places name the top-centre point, so the pivot is at the top while the position
        // is set. Slot 0 goes to -320, -60.
        chara.SetCharactorPivot(GuildChara.Pivot.Top);
        var place = GuildData.Character.GetDefaultPosition(charaIdx);
        chara.SetCharactorPosition(place.X, place.Y);
        chara.SetCharactorPivot(GuildChara.Pivot.Center);
    }

    public void OnClickZoom() => targetObject?.Get<GuildChara>()?.OnClickZoomUpButton();

    public void OnClickZoomDown() => targetObject?.Get<GuildChara>()?.OnClickZoomDownButton();

    void PutBack()
    {
        // A figure destroyed in the meantime is only forgotten.
        if (targetObject is not { IsAlive: true } character)
        {
            targetObject = null;
            return;
        }

        // If the old parent is gone, the figure stays where it is, but dragging still ends.
        if (backupParent is { IsAlive: true } parent)
        {
            character.SetParent(parent);
            character.SiblingIndex = backupSiblingIndex;
        }

        character.Get<GuildChara>()?.SetDragEnable(false);
        targetObject = null;
    }
}
