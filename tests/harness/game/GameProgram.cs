/*
 * Serves the game to another process over standard input and output, one line of JSON each way.
 * The first line holds the GameStart that sets up the host; each later one is a Command, which
 * Carry runs on the Hands and answers with a Reply holding the result or failure and what happened
 * meanwhile.
 */
using System.Reflection;
using System.Text.Json;

namespace Corvane.Harness;

/// <summary>The game's own process: it answers one command after another until its input ends.</summary>
static class GameProgram
{
    public const string Switch = "--game";

    public static void Run()
    {
        var replies = Console.Out;
        // Whatever else prints to the console now goes to the error stream, as a stray line among
        // the replies would break the exchange.
        Console.SetOut(Console.Error);
        var host = new HeadlessHost(JsonSerializer.Deserialize<GameStart>(Console.ReadLine()!)!);
        var hands = new Hands(host);
        while (Console.ReadLine() is { } line)
        {
            var (result, failure) = Carry(hands, JsonSerializer.Deserialize<Command>(line)!);
            var reply = new Reply(JsonSerializer.SerializeToElement(result), failure, host.TakeHappenings());
            replies.WriteLine(JsonSerializer.Serialize(reply));
        }
    }

    static (object? Result, string? Failure) Carry(Hands hands, Command command)
    {
        try
        {
            // A command's name must be that of a public method of Hands, and its arguments are
            // matched to the parameters by position.
            var method = typeof(Hands).GetMethod(command.Name)!;
            var arguments = method.GetParameters()
                .Zip(command.Arguments, (slot, value) => value.Deserialize(slot.ParameterType))
                .ToArray();
            // Unwrapped, so that a JourneyException reaches its own catch below.
            var result = method.Invoke(hands, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            hands.Proofread();
            return (result, null);
        }
        catch (JourneyException failure)
        {
            return (null, $"{failure.Message}\n{new Sight().Summary()}");
        }
        catch (Exception failure)
        {
            return (null, failure.ToString());
        }
    }
}
