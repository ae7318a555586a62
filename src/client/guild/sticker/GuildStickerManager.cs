using System.Globalization;

namespace Corvane.Guild.Sticker;

/// <summary>The room's three sticker slots, each an object made from the sticker template.</summary>
public sealed class GuildStickerManager : Component
{
    public const int StickerMax = Define.STICKER_MAX;

    bool hasSlots;

    /// <summary>One sticker's object, kept inactive: a touch area with the picture inside it.</summary>
    public SceneObject? template { get; set; }

    /// <summary>Where the sticker objects are made; it holds the characters too, and their shared order.</summary>
    public SceneObject? stickerSetParent { get; set; }

    public List<StickerClass> children { get; } = [];

    public StickerClass? GetSticker(int index) => children.Find(slot => slot.IsInit && slot.Index == index);

    /// <summary>The slot's object, shown or hidden; none for a slot that has none.</summary>
    public SceneObject? findObjectByIndex(int index) =>
        index >= 0 && index < children.Count && children[index].IsInit ? children[index].Sticker : null;

    /// <summary>Shows the first three records; an empty entry hides its slot. The draw order stays.</summary>
    public void SetSticker(IReadOnlyList<GuildData.Sticker?> stickers)
    {
        if (template is null)
            return;

        for (var i = 0; i < Math.Min(stickers.Count, StickerMax); i++)
        {
            if (GetSticker(i) is not { Sticker: { } sticker } slot)
                continue;

            if (stickers[i] is not { } record)
            {
                sticker.Name = "Sticker_NONE";
                sticker.SetActive(false);
                continue;
            }

            slot.Set(record);
            sticker.Name = string.Format(CultureInfo.InvariantCulture, "Sticker_{0}", record.objectId);
            sticker.SetActive(record.objectId != 0);
        }
    }

    protected override void OnCreate() => Define.CheckStickerType();

    protected override void OnFrame()
    {
        if (hasSlots)
            return;
        hasSlots = true;

        var parent = stickerSetParent ?? Owner;
        if (template is null)
            return;

        for (var i = 0; i < StickerMax; i++)
        {
            var sticker = template.Clone(parent);
            var slot = new StickerClass();
            slot.Init(i, sticker);
            sticker.Name = string.Format(CultureInfo.InvariantCulture, "Sticker_0{0}", i + 1);
            sticker.SetActive(false);
            children.Add(slot);
        }

        parent.Get<StickerSortMixedContent>()?.SetSticker(true);
    }

    /// <summary>One slot: its object and whether a record has reached it.</summary>
    public sealed class StickerClass
    {
        SceneObject? _sceneObject;
        bool _isInit;
        bool _isSet;
        int _index = -1;

        public SceneObject? Sticker => _isInit ? _sceneObject : null;

        public int Index => _isInit ? _index : -1;

        public bool IsInit => _isInit;

        public bool IsSet => _isSet;

        public void Init(int index, SceneObject sticker) => (_index, _sceneObject, _isInit) = (index, sticker, true);

        public void Set(GuildData.Sticker? record)
        {
            if (!_isInit || record is null || _sceneObject?.Get<StickerDragObject>() is not { } shown)
                return;

            shown.SetSticker(record);
            _isSet = true;
        }

        public void clear()
        {
            if (!_isInit)
                return;

            _sceneObject?.Destroy();
            (_sceneObject, _index, _isInit, _isSet) = (null, -1, false, false);
        }
    }
}
