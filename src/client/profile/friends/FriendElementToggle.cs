/*
 * Keeps one slot index for a whole list and passes it to the rows. The arrows and the toggles all
 * end in OnChangeToggleValue, which stores the choice and starts ReloadRows; that refills the rows
 * under an overlay until their pictures are loaded.
 */
using Corvane.Quest.SupportSelect;

namespace Corvane.Friend;

/// <summary>Chooses the slot of the support decks that a list of players shows, kept among the options.</summary>
public sealed class FriendElementToggle : Component
{
    public string save_label { get; init; } = "friendlist";

    /// <summary>One for each slot, in a group.</summary>
    public Toggle[] toggles { get; set; } = [];

    /// <summary>The parent of the rows.</summary>
    public SceneObject? Content { get; set; }

    public int ToggleIndex { get; private set; }

    public Action<int>? onChangeToggle { get; set; }

    string Key => save_label + ".element";

    List<ComradeButton> Rows => Content?.GetAllInChildren<ComradeButton>(includeInactive: true) ?? [];

    public void Reload()
    {
        if (Content is not null)
            StartRoutine(ReloadRows());
    }

    /// <summary>
    /// Adding the length before the remainder wraps the first slot round to the last: with 5
    /// toggles, 0 becomes 4.
    /// </summary>
    public void OnChangeTogglePrev() => toggles[(ToggleIndex + toggles.Length - 1) % toggles.Length].IsOn = true;

    public void OnChangeToggleNext() => toggles[(ToggleIndex + 1) % toggles.Length].IsOn = true;

    public void OnChangeToggleValue()
    {
        // Ignores calls made while no toggle is on, or when the chosen slot has not changed.
        var chosen = Array.FindIndex(toggles, toggle => toggle.IsOn);
        if (chosen < 0 || chosen == ToggleIndex)
            return;

        ToggleIndex = chosen;
        ConfigModule.set(Key, chosen);
        Reload();
    }

    /// <summary>
    /// Rows that are not running are skipped, since they would not finish loading.
    /// </summary>
    public bool IsFinishedIconFade() => Rows.TrueForAll(row => !row.IsRunning || row.IsFinishIconFade());

    protected override void OnCreate()
    {
        var stored = ConfigModule.getNum(Key, 0);
        // A stored index beyond the present toggles falls back to 0.
        ToggleIndex = stored >= 0 && stored < toggles.Length ? stored : 0;
        // Restored without notice, so it is neither saved again nor followed by a reload.
        toggles[ToggleIndex].SetWithoutNotify(true);
    }

    IEnumerator ReloadRows()
    {
        using var overlay = FrontCanvasManager.Instance.Bracket(cutIn: true);
        // The rows need the new slot before they reload, because filling reads elementId.
        Rows.ForEach(row => row.SetElementId(ToggleIndex));
        onChangeToggle?.Invoke(ToggleIndex);
        if (Owner.GetInParent<SupportSelectManager>() is { } supportSelect)
            supportSelect.Reload();
        else
            Rows.ForEach(row => row.Reload());

        // Gives the rows a frame to begin refilling before their state is polled.
        yield return null;
        yield return Wait.Until(IsFinishedIconFade);
    }
}
