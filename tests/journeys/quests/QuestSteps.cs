namespace Corvane.Journeys;

static class QuestSteps
{
    /// <summary>The names of the quests in the open list, from the top.</summary>
    public static async Task<string[]> QuestNames(this Player player, string list = "QuestList")
    {
        await player.WaitFor($"{list}/Name");
        var names = new string[await player.Count($"{list}/Name")];
        for (var row = 0; row < names.Length; row++)
            names[row] = await player.Read($"{list}/Name#{row + 1}");
        return names;
    }
}
