/*
 * Gives the keys by which scenes are loaded, compared and matched, by exact text.
 */
namespace Corvane;

public static class SceneName
{
    public const string Init = "Init";
    public const string Title = "Title";
    public const string Load = "load";
    public const string Home = "Home";
    public const string Adv = "Adv";
    public const string Battle = "Battle";
}
