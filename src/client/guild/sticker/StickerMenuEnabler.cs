namespace Corvane.Guild.Sticker;

/// <summary>Shows the room's sticker entry only while the feature is switched on.</summary>
public sealed class StickerMenuEnabler : Component
{
    public const string KeySticker = "Guild.Sticker.Enabled";
    public const string ValueSticker = "LomjaYfcka";

    protected override void OnEnable() => Owner.SetActive(ExternalVars.Instance.Get(KeySticker) == ValueSticker);
}
