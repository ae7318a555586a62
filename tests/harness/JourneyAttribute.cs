using System.Runtime.CompilerServices;
using Xunit;

namespace Corvane.Harness;

/// <summary>A test that plays the game through a <see cref="Player"/>.</summary>
public sealed class JourneyAttribute([CallerFilePath] string? file = null, [CallerLineNumber] int line = -1)
    : FactAttribute(file, line);
