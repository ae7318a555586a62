namespace Corvane.Engine;

/// <summary>
/// What the engine asks of the machine it runs on. The host drives the rest: it posts input to <see cref="Input"/>
/// and calls <see cref="Game.Step"/> and <see cref="Game.Draw(SkiaSharp.SKSurface, int, int)"/>.
/// </summary>
public interface IHost
{
    /// <summary>The wall clock and the device's time zone.</summary>
    TimeProvider Clock { get; }

    int Seed { get; }

    string DataFolder { get; }

    /// <summary>A language tag such as "ja-JP" or "zh-Hant".</summary>
    string SystemLanguage { get; }

    string Clipboard { get; set; }

    /// <summary>Asks for typed text, with the input method's window placed beside an area in screen points.</summary>
    void StartTextInput(Rect area);

    void StopTextInput();

    void OpenBrowser(Uri address);

    void Quit();
}
