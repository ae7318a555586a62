/*
 * Draws the placed interiors into a fixed set of slot objects made from template. MakeSlots builds
 * them once, from OnStart or SetInst, whichever first runs with a template set. Each SetInst fills
 * the slots its list names and hides the rest, so objects are reused between redraws. An
 * InteriorClass ties one object to its slot index and gives it out only between Init and clear.
 */
namespace Corvane.Guild;

/// <summary>The room's three interior slots: wall, floor and ceiling, each drawn over the one before.</summary>
public sealed class GuildObjectManager : Component
{
    public const int InteriorMax = 3;

    bool made;

    public Func<SceneObject>? template { get; set; }

    /// <summary>Switched off, with the characters, while the layout is shown.</summary>
    public SceneObject? canvasUI { get; set; }

    public SceneObject? canvasCharacter { get; set; }

    public SceneObject? backgroundMaskLayer { get; set; }

    public List<InteriorClass> children { get; } = [];

    public void SetInst(IEnumerable<GuildData.Interior?> interiors)
    {
        if (template is null)
            return;

        MakeSlots();
        var used = new bool[InteriorMax];
        foreach (var interior in interiors)
        {
            if (interior is null || interior.objectId == 0)
                continue;
            // interiorTypeOrderBy counts from 1, so a ceiling (3) goes to slot 2, while 0 or 4 is
            // skipped. When two interiors share a slot, the later one in the list stays.
            var slot = interior.interiorTypeOrderBy - 1;
            if (slot is < 0 or >= InteriorMax || GetInterior(slot) is not { } holder)
                continue;

            holder.Set(interior);
            holder.Interior!.Name = $"Interior_{interior.objectId}";
            holder.Interior.SetActive(true);
            used[slot] = true;
        }

        // Slots that got nothing this time are hidden, or an interior removed from the room would
        // stay visible.
        foreach (var holder in children.Where(holder => holder.IsInit && !used[holder.Index]))
        {
            holder.Interior!.Name = "Interior_NONE";
            holder.Interior.SetActive(false);
        }
    }

    public InteriorClass? GetInterior(int slot) => children.Find(holder => holder.IsInit && holder.Index == slot);

    public void Clear()
    {
        foreach (var holder in children)
        {
            // Destroy has to come before clear, after which Interior returns null and the object
            // could no longer be reached.
            holder.Interior?.Destroy();
            holder.clear();
        }

        children.Clear();
    }

    /// <summary>Shows only the background and the interiors, each with its name.</summary>
    public void ShowInteriorLayout(bool shown)
    {
        canvasUI?.SetActive(!shown);
        canvasCharacter?.SetActive(!shown);
        backgroundMaskLayer?.SetActive(shown);
        foreach (var holder in children)
            holder.Interior?.Get<GuildContentInterior>()?.ShowNoticeWindow(shown);
    }

    protected override void OnStart() => MakeSlots();

    void MakeSlots()
    {
        if (made || template is null)
            return;

        // Set before the loop and checked above, so that OnStart and SetInst together make only
        // one set of slots.
        made = true;
        for (var slot = 0; slot < InteriorMax; slot++)
        {
            var sceneObject = template();
            sceneObject.Name = $"Interior_0{slot + 1}";
            sceneObject.SetActive(false);
            sceneObject.SetParent(Owner);
            var holder = new InteriorClass();
            holder.Init(slot, sceneObject);
            children.Add(holder);
        }
    }

    public sealed class InteriorClass
    {
        SceneObject? sceneObject;

        public bool IsInit { get; private set; }

        /// <summary>
        /// Turns true with the first interior set and stays so while the slot is merely hidden;
        /// only clear resets it.
        /// </summary>
        public bool IsSet { get; private set; }

        public int Index { get; private set; } = -1;

        public SceneObject? Interior => IsInit ? sceneObject : null;

        public void Init(int slot, SceneObject target) => (Index, sceneObject, IsInit) = (slot, target, true);

        public void Set(GuildData.Interior interior)
        {
            if (!IsInit || interior.objectId == 0 || sceneObject?.Get<GuildContentInterior>() is not { } content)
                return;
            content.SetInteriorData(interior);
            IsSet = true;
        }

        public void clear() => (sceneObject, IsInit, IsSet, Index) = (null, false, false, -1);
    }
}
