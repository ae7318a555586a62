namespace Corvane.Guild;

/// <summary>
/// What the room's layout hands the parts that add to it: where they put their objects, and the menu's controls
/// whose taps they answer.
/// </summary>
public sealed class GuildRoomParts
{
    public required GuildManager manager { get; init; }

    public required GuildMenu menu { get; init; }

    /// <summary>The room as seen: background, interiors, figures, frame; its origin is the screen's middle.</summary>
    public required SceneObject room { get; init; }

    /// <summary>
    /// The one container of the characters and the stickers, which share its draw order. It fills the screen; a
    /// character's place counts from its top edge's middle, anything else's from its centre.
    /// </summary>
    public required SceneObject figures { get; init; }

    /// <summary>The room's interface, switched off with the characters while the interior layout is shown.</summary>
    public required SceneObject ui { get; init; }

    /// <summary>Hidden together while the player views the room alone; add what must hide too.</summary>
    public required List<SceneObject?> hidden { get; init; }

    /// <summary>Windows over the room and its menu, below the popups; each starts hidden.</summary>
    public required SceneObject overlays { get; init; }

    /// <summary>The room's music button, at the lower left; shown only while the music player is switched on.</summary>
    public required Button musicButton { get; init; }

    /// <summary>The sticker block of the menu: its tab, and the block, to which more rows may be added.</summary>
    public required Toggle stickerTab { get; init; }

    public required SceneObject stickerBlock { get; init; }

    public required Button chooseStickersButton { get; init; }

    public required Button placeStickersButton { get; init; }
}
