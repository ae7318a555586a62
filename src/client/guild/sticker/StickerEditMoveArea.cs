/*
 * Moves the sticker being placed into the area and swaps every other target for a tinted clone, so
 * that a gesture changes only the one object. Open wraps each target in a MoveTarget kept in
 * backupTargets and has SortTarget order them; closing restores them, hides the area and hands the
 * placed sticker to the callback given to Open. backupExist gates both sorting and restoring. The
 * reset button works on entry 0, so the caller has to list the dragged target first.
 */
namespace Corvane.Guild.Sticker;

/// <summary>
/// Holds the sticker being placed, which follows the player's fingers, among grey copies of the other stickers and
/// of the characters, all in the room's draw order; then puts everything back.
/// </summary>
public sealed class StickerEditMoveArea : Component
{
    /// <summary>
    /// Room for each sticker slot and each character slot once; BackupObjects ignores targets
    /// beyond this.
    /// </summary>
    const int MaxTargets = Define.STICKER_MAX + Define.CHARA_MAX;

    Action<StickerDragObject?>? _onClosed;

    public SceneObject moveObjectArea { get; set; } = null!;

    public MoveTarget?[] backupTargets { get; } = new MoveTarget?[MaxTargets];

    public bool backupExist { get; private set; }

    public int stickerIndex { get; private set; }

    public void Open(IReadOnlyList<OpenTarget>? targets, int slot, Action<StickerDragObject?>? onClosed)
    {
        Owner.SetActive(true);
        (_onClosed, stickerIndex) = (onClosed, slot);
        // Targets left from an opening that was not closed go back first, since BackupObjects
        // overwrites their entries and with them the parents and indexes needed to return them.
        RestoreObject();
        BackupObjects(targets);
        OnChangeOrder();
    }

    /// <summary>Puts every target back; gives the object that was being placed.</summary>
    public SceneObject? RestoreObject()
    {
        if (!backupExist)
            return null;

        SceneObject? placed = null;
        for (var i = 0; i < backupTargets.Length; i++)
        {
            if (backupTargets[i] is not { } entry)
                continue;

            // Read before Restore, which ends in Clear and so resets both IsDrag and Target.
            if (entry.IsDrag)
                placed = entry.Target;
            entry.Restore();
            backupTargets[i] = null;
        }

        backupExist = false;
        return placed;
    }

    /// <summary>
    /// A null or empty list leaves backupExist false, which turns later sorting and restoring into
    /// no-ops.
    /// </summary>
    public void BackupObjects(IReadOnlyList<OpenTarget>? targets)
    {
        backupExist = false;
        if (targets is null || targets.Count == 0)
            return;

        for (var i = 0; i < Math.Min(targets.Count, MaxTargets); i++)
            backupTargets[i] = new MoveTarget(targets[i], moveObjectArea);
        backupExist = true;
    }

    /// <summary>
    /// Runs on opening and again when a layer toggle changes the sort value of the sticker being
    /// placed.
    /// </summary>
    public void OnChangeOrder()
    {
        if (!backupExist)
            return;

        // Entries past the number of targets are null and are dropped here.
        var held = backupTargets.OfType<MoveTarget>().ToList();
        SortTarget.CalcOrder(held);
        SortTarget.SetOrder(held);
    }

    public void OnClickCloseButton()
    {
        var placed = RestoreObject();
        Owner.SetActive(false);
        // Called last, with the sticker back under its own parent. The argument is null when
        // nothing was being placed.
        _onClosed?.Invoke(placed?.Get<StickerDragObject>());
    }

    /// <summary>Scale 1, no turn, at the slot's first place, which reaches the record when the area closes.</summary>
    public void OnClickResetButton()
    {
        if (backupTargets[0]?.Target?.Get<StickerDragObject>() is not { } sticker)
            return;

        // Scale and rotation reach the record at once through these setters, while SetPosition
        // below only moves the object.
        sticker.SetScale(1);
        sticker.SetRotate(0);
        sticker.SetPivot(0.5f, 0.5f);
        var place = GuildData.Sticker.GetDefaultPosition(stickerIndex);
        sticker.SetPosition(place.X, place.Y);
    }

    public sealed class OpenTarget(SceneObject? target, bool isDrag)
    {
        public SceneObject? target { get; } = target;

        /// <summary>The one to place; every other target is shown as a copy.</summary>
        public bool isDrag { get; } = isDrag;
    }

    /// <summary>One object in the area: the sticker being placed itself, or a copy of another.</summary>
    public sealed class MoveTarget : SortTarget
    {
        static readonly Color CopyColor = new(0.5f, 0.5f, 0.5f, 0.75f);

        SceneObject? srcParent;
        int srcSiblingIndex = -1;
        bool isDrag;

        /// <summary>
        /// A null source target leaves the entry empty, so moving and restoring it do nothing.
        /// Parent and sibling index are taken before MoveOrDuplicate, because reparenting would
        /// change them.
        /// </summary>
        public MoveTarget(OpenTarget source, SceneObject destination)
        {
            if (source.target is not { } original)
                return;

            (target, srcParent, srcSiblingIndex, isDrag) =
                (original, original.Parent, original.SiblingIndex, source.isDrag);
            if (isDrag)
                setEnabledDragObject(true);
            MoveOrDuplicate(destination);
        }

        public SceneObject? SrcParent => srcParent;

        public int SrcSiblingIndex => srcSiblingIndex;

        public bool IsDrag => isDrag;

        public void MoveOrDuplicate(SceneObject destination)
        {
            if (target is not { } original)
                return;

            if (isDrag)
            {
                original.SetParent(destination, keepWorldPosition: true);
                setRaycastTarget(true);
                return;
            }

            // The clone is taken while the sticker and character components are off; the original
            // gets them back straight afterwards.
            SetComponents(original, false);
            var copy = original.Clone(destination);
            SetComponents(original, true);
            // From here the entry holds the copy, so Restore destroys that and leaves the
            // original, which never left the room, alone.
            target = copy;
            setRaycastTarget(false);
            setImageColor(CopyColor);
        }

        public void Restore()
        {
            if (target is not { } held)
                return;

            if (isDrag)
            {
                // If the old parent is gone, the object stays where it is, but dragging is still
                // switched off.
                if (srcParent is { IsAlive: true } parent)
                {
                    held.SetParent(parent, keepWorldPosition: true);
                    // Set after reparenting, since the index counts among the old parent's
                    // children: a sticker that was child 2 becomes child 2 again.
                    held.SiblingIndex = srcSiblingIndex;
                }

                setEnabledDragObject(false);
                setRaycastTarget(true);
            }
            else
            {
                held.SetActive(false);
                held.Destroy();
            }

            Clear();
        }

        public void setEnabledDragObject(bool flag)
        {
            target?.Get<StickerDragObject>()?.SetDragEnable(flag);
            target?.Get<GuildChara>()?.SetDragEnable(flag);
        }

        public void setRaycastTarget(bool flag)
        {
            if (target?.Get<StickerDragObject>() is { } sticker)
                sticker.SetRaycastTarget(flag);
            else
                target?.GetOrAdd<Group>().BlocksPointer = flag;
        }

        /// <summary>
        /// A sticker is tinted through selfImage; anything else, or a sticker without that picture,
        /// through the Image on the object itself.
        /// </summary>
        public void setImageColor(Color color)
        {
            if (target?.Get<StickerDragObject>() is { selfImage: { } picture })
                picture.Color = color;
            else
                target?.Get<Image>()?.Color = color;
        }

        public void setImageAlpha(float alpha)
        {
            if (target?.Get<StickerDragObject>() is { selfImage: { } picture })
                picture.Alpha = alpha;
            else
                target?.Get<Image>()?.Alpha = alpha;
        }

        public void Clear() => (target, srcParent, srcSiblingIndex, isDrag) = (null, null, -1, false);

        static void SetComponents(SceneObject original, bool on)
        {
            if (original.Get<StickerDragObject>() is { } sticker)
                sticker.Enabled = on;
            if (original.Get<GuildChara>() is { } chara)
                chara.Enabled = on;
        }
    }
}
