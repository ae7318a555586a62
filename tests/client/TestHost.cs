/*
 * Gives the engine fixed surroundings: a constant seed and language, a new temporary data folder
 * for each instance, and platform calls that do nothing.
 */
using Corvane.Engine;
using Microsoft.Extensions.Time.Testing;

namespace Corvane.Tests;

public sealed class TestHost : IHost
{
    /// <summary>
    /// Does not follow the machine's clock; tests move it to reach a given moment.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 1, 3, 23, 30, 0, TimeSpan.Zero));

    TimeProvider IHost.Clock => Clock;

    public int Seed => 1;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory().FullName;

    public string SystemLanguage => "en";

    public string Clipboard { get; set; } = "";

    public void StartTextInput(Rect area) { }

    public void StopTextInput() { }

    public void OpenBrowser(Uri address) { }

    public void Quit() { }
}
