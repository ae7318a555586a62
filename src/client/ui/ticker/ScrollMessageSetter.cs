/*
 * At start, looks up game texts by number and hands them to the ticker, which waits until it has a
 * message.
 */
namespace Corvane;

/// <summary>Gives a ticker its game texts.</summary>
public sealed class ScrollMessageSetter : Component
{
    public required SystemMessageManager systemMessageManager { get; init; }

    public IReadOnlyList<int> stringNumList { get; init; } = [];

    /// <summary>
    /// Number 0 and empty texts are dropped, so neither takes a turn on the strip.
    /// </summary>
    public static List<string> CreateStringList(IEnumerable<int> numbers) =>
        [.. numbers.Where(number => number != 0).Select(LocalizeManager.GetLocalizeGameText).Where(text => text != "")];

    protected override void OnStart() => systemMessageManager.SetMessages(CreateStringList(stringNumList));
}
