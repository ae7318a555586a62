/*
 * Keeps the support player's identity and looks in the save. A null player is stored as a default
 * SupportPlayer, and the type is written as SUPPORT whoever it is.
 */
using Corvane.Data.Battle;

namespace Corvane.Battle.Resume;

public enum SupportType
{
    SUPPORT,
    FRIEND,
    NPC,
}

public record Support(SupportType supportType, int playerId, string playerName, int bodyType, int voiceId)
{
    public static Support Of(SupportPlayer? player)
    {
        player ??= new SupportPlayer();
        return new Support(SupportType.SUPPORT, player.playerId, player.playerName, player.bodyType, player.voiceId);
    }

    public SupportPlayer ToSupportPlayer() =>
        new() { playerId = playerId, playerName = playerName, bodyType = bodyType, voiceId = voiceId };
}
