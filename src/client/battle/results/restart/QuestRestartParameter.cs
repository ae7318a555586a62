/*
 * Gathers from a finished battle what is needed to enter its quest again. Of reads the first
 * support member, and zeros stand for a support or equipment that is absent.
 */
using Corvane.Data.Battle;
using static Corvane.CorvaneAPIFactory;

namespace Corvane.Battle.Restart;

/// <summary>The team and the support of the last battle, with which its quest is played again.</summary>
public readonly record struct QuestRestartParameter(
    int QuestId,
    int TeamId,
    SupportType SupportType,
    int SupportPlayerId,
    int SupportCardId,
    int SupportEquipId)
{
    public static QuestRestartParameter Of(BattleData battle)
    {
        var support = battle.members.FirstOrDefault(member => member.isSupport);
        // The order matters, since an NPC that is also marked as a friend counts as NPC. No
        // support at all gives NORMAL.
        var type = support switch
        {
            { isNPC: true } => SupportType.NPC,
            { isFriend: true } => SupportType.FRIEND,
            _ => SupportType.NORMAL,
        };
        // Stays 0 for an NPC, without a support, or when the battle has no support player.
        var playerId = support is { isNPC: false } ? battle.supportPlayer?.playerId ?? 0 : 0;
        return new(
            battle.questId, battle.partyId, type, playerId, support?.cardId ?? 0, support?.userEquip.EquipId ?? 0);
    }
}
