namespace Corvane.Engine.UI;

/// <summary>Neither the game nor the system has a font, so no text can be drawn.</summary>
public sealed class FontMissingException() : Exception("There is no font to draw text with.");
