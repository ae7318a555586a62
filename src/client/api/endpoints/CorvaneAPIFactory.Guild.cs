/*
 * Builds the requests for the guild room and its reward exchange; their answers are left to the
 * caller, as no handler is attached.
 */
using Corvane.Guild;

namespace Corvane;

public static partial class CorvaneAPIFactory
{
    public static CorvaneAPI GetGuildRoom() => Get("/guild/room");

    /// <summary>
    /// Same path as GetGuildRoom: only the HTTP method tells the two apart.
    /// </summary>
    public static CorvaneAPI PostGuildRoom(GuildData guildData) => Post("/guild/room", ("guild_data", guildData));

    public static CorvaneAPI GetGuildRewardList() => Get("/guild/rewardList");

    public static CorvaneAPI PostGuildExecuteExchange(int guildRewardId) =>
        Post("/guild/executeExchange", ("guild_reward_id", guildRewardId));

    public static CorvaneAPI PostGuildExecuteExchangeAll() => Post("/guild/executeExchangeAll");
}
