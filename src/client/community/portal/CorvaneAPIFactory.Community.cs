namespace Corvane;

public static partial class CorvaneAPIFactory
{
    /// <summary>The teams, asked again until they come, for a screen that only waits for them.</summary>
    public static CorvaneAPI GetPartyListUnstored() => Get("/party/list").ResendOnError();
}
