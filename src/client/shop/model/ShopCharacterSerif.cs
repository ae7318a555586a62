using Corvane.MasterData;

namespace Corvane.Model;

/// <summary>A clerk's line. Its id tells when it is spoken.</summary>
public sealed class ShopCharacterSerif : SpokenLine
{
    public const int EXCHANGED_SERIF_ID = 100;

    const int PreloadTries = 3;
    const float PreloadPause = 1;

    [Column("textId")] public int textId { get; init; }

    public bool IsTouchSerif() => serifId is not 0 and < EXCHANGED_SERIF_ID;

    public bool IsExchangedSerif() => serifId >= EXCHANGED_SERIF_ID;

    public string GetSerifText() => HtmlDecode(textId > 0 ? LocalizeManager.GetLocalizeGameText(textId) : text);

    public string GetCharacterImageFilename(ShopCharacter character) => GetCharacterImageFilename(character.filename);

    /// <summary>
    /// The line's picture and voice. One that will not load is left out after a few tries, so that the clerk goes on
    /// to the next line.
    /// </summary>
    public IEnumerator Preload(ShopCharacter character) => Preload(character.filename, PreloadTries, PreloadPause);
}
