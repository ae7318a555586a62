namespace Corvane;

/// <summary>The line-break markers that game texts may hold.</summary>
public static class CRLF
{
    public const string TEXT = "\n";
    public const string RICHTEXT = "<BR>";

    // Read as RICHTEXT, never written
    public const string RICHTEXTa = "<br>";
    public const string RICHTEXTb = "<Br>";
    public const string RICHTEXTc = "<bR>";

    // A line break as spreadsheets keep it
    public const string XLS = @"\n";
}
