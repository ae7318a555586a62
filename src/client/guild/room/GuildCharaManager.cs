using Corvane.Guild.Sticker;

namespace Corvane.Guild;

/// <summary>Makes the room's character objects, one per filled slot.</summary>
public sealed class GuildCharaManager : Component
{
    public const int CharaMax = 2;

    public Func<SceneObject>? template { get; set; }

    /// <summary>Where the characters lie, with the stickers; the manager's own object when not set.</summary>
    public SceneObject? charaSetParent { get; set; }

    public SceneObject?[] children { get; private set; } = [];

    public void SetChara(IReadOnlyList<GuildData.Character?> characters)
    {
        if (template is null)
            return;

        Clear();
        var parent = charaSetParent ??= Owner;
        children = new SceneObject?[characters.Count];
        for (var slot = 0; slot < characters.Count; slot++)
        {
            // A record without a card stands for no one, as on the home view.
            if (characters[slot] is not { cardId: not 0 } character)
                continue;

            var made = template();
            made.SetParent(parent);
            made.Get<GuildChara>()?.SetCharacter(character, slot);
            made.SetActive(true);
            children[slot] = made;
        }

        parent.Get<StickerSortMixedContent>()?.SetCharacter(true);
    }

    public void Clear()
    {
        foreach (var child in children)
            child?.Destroy();
        children = [];
    }

    public SceneObject? findObjectByIndex(int slot) => slot >= 0 && slot < children.Length ? children[slot] : null;

    public int GetCharactorCount() => children.Length;

    /// <summary>Whether there is a character and every one has its picture; empty slots alone are not loaded.</summary>
    public bool IsCharactorLoaded() => children.Any(child => child is not null)
        && children.OfType<SceneObject>().All(child => child.Get<GuildChara>() is not { IsLoaded: false });

    protected override void OnStart() => charaSetParent ??= Owner;
}
