/*
 * Reads the assembly version once, as three parts like 1.2.3.
 */
namespace Corvane;

public static class AppVersion
{
    public static string Text { get; } = typeof(AppVersion).Assembly.GetName().Version?.ToString(3) ?? "0";
}
