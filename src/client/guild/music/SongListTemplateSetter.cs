/*
 * Turns the row it sits on into a finished track row: it clones its owner under the given parent,
 * finds the two labels by object name, and sets the index, texts and colours. A clone that lacks a
 * needed part is destroyed before ErrorResult is returned, so no half-made row stays in the list.
 */
using System.Globalization;

namespace Corvane.Guild.SoundTest;

/// <summary>The track list's row template, which makes the rows from itself.</summary>
public sealed class SongListTemplateSetter : Component
{
    public string tagSong { get; set; } = "song";

    public string tagIndex { get; set; } = "index";

    /// <summary>
    /// Takes the zero-based place, so place 4 is named Song004 although its label reads 005.
    /// </summary>
    public string ListObjNameInHierarchy { get; set; } = "Song{0:000}";

    public SceneObject? ErrorResult { get; set; }

    public Color baseColor { get; set; } = new(1, 1, 1, 1);

    public Color normal1 { get; set; } = new(0, 0, 0, 0.25f);

    public Color normal2 { get; set; } = new(0.5f, 0.5f, 0.5f, 0.25f);

    public Color pressed { get; set; } = new(0.5647059f, 0.74509805f, 1, 0.5f);

    /// <summary>A row for the track at that place, or <see cref="ErrorResult"/> if the template lacks a part.</summary>
    public SceneObject? CreateSongList(SceneObject? parent, int trackNumber, string songTitle)
    {
        if (parent is null)
            return ErrorResult;

        var row = Owner.Clone(parent);
        if (row.Get<SongListIndexListener>() is not { } listener)
            return Discard(row);

        listener.Index = trackNumber;
        row.Name = string.Format(CultureInfo.InvariantCulture, ListObjNameInHierarchy, trackNumber);
        // The template is kept hidden, so its clone is still inactive here and the search has to
        // include inactive labels.
        var labels = row.GetAllInChildren<Label>(includeInactive: true);
        if (labels.Count < 2
            || labels.Find(label => label.Owner.Name == tagSong) is not { } song
            || labels.Find(label => label.Owner.Name == tagIndex) is not { } number)
            return Discard(row);

        song.Text = songTitle;
        number.Text = (trackNumber + 1).ToString("000", CultureInfo.InvariantCulture);
        if (row.Get<Shape>() is { } image)
            image.Color = baseColor;
        if (row.Get<Button>() is { } button)
        {
            // Even places take normal1 and odd ones normal2, which stripes the list; hovering
            // keeps the same colour, so only a press stands out.
            var normal = trackNumber % 2 == 0 ? normal1 : normal2;
            button.Tints = button.Tints with { Normal = normal, Hovered = normal, Pressed = pressed };
        }

        row.SetActive(true);
        return row;
    }

    SceneObject? Discard(SceneObject row)
    {
        row.Destroy();
        return ErrorResult;
    }
}
