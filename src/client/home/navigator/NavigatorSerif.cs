/*
 * Copies a master row into a spoken line, decoding the text's escaped line breaks and ellipses
 * once, on construction.
 */
using Corvane.MasterData;

namespace Corvane.Model;

public sealed class NavigatorSerif : SpokenLine
{
    public NavigatorSerif(Master_NavigatorSerif line) =>
        (serifId, text, voice, skinId, faceId) =
            (line.SerifId, HtmlDecode(line.Serif), line.Voice, line.SkinId, line.FaceId);

    public bool IsTouchSerif() => !IsEnteredSerif();

    public string GetSerifText() => text;
}
