using System.Text.Json;
using System.Text.RegularExpressions;

namespace Corvane.Team;

/// <summary>How a quest fixes the team that it is played with, read from the quest table's "member_limit".</summary>
public sealed class QuestTeamLimit
{
    public QuestTeamLimit(string json)
    {
        var slots = ReadSlots(json);
        if (slots.Count > User_Team.MAX_TEAM_MEMBER)
            Log.Error($"A quest limits {slots.Count} members, more than a team has: {json}");

        MemberLimitList = [.. slots.Take(User_Team.MAX_TEAM_MEMBER).Select(MemberLimit.ParseJson)];
    }

    /// <summary>By slot index. Slots past the end have no limit.</summary>
    public List<MemberLimit> MemberLimitList { get; }

    // The column may hold the array escaped and in quotes, as a JSON string would.
    static List<JsonTree> ReadSlots(string text)
    {
        try
        {
            var root = JsonTree.Parse(Regex.Unescape(text).Trim('"'));
            return root.IsArray ? [.. root.Children] : throw new JsonException("The limits are no array.");
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            Log.Error($"A quest's member limits cannot be read: {text} ({e.Message})");
            return [];
        }
    }
}
