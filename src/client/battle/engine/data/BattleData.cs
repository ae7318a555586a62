/*
 * Turns the server's battle JSON into the setup of one quest: its waves, its party and its
 * experience. The constructor hands each section to the forging method of that section's own type,
 * and the results stay in public fields. Waves are looked up by their own number, by default the
 * one that the running battle has reached.
 */
using System.Globalization;
using Corvane.Battle;

namespace Corvane.Data.Battle;

/// <summary>One quest's battle, as the server fixed it when the quest was started.</summary>
public class BattleData
{
    public int questId;
    public Phase[] phases;
    public int partyId;
    public Member[] members;
    public SupportPlayer? supportPlayer;
    public FormationSkill[] formationSkills;
    public Dictionary<int, int> cardExp = [];
    public int rankExp;
    public int addSupportPt;
    public string token;
    public int[] BoostItemIds;

    public BattleData(JsonTree json)
    {
        questId = json.Either("quest_id", "questId").AsInt;
        phases = Phase.ForgeFromJSONArray(json["phases"]);
        partyId = json.Either("party_id", "partyId").AsInt;
        members = Member.ForgeFromJSONArray(json.Either("party_member", "partyMember"));
        supportPlayer = SupportPlayer.Forge(json.Either("support_info", "supportInfo"));
        formationSkills = FormationSkill.ForgeFromJSONArray(json.Either("formation_skill", "formationSkills"));
        rankExp = json["rank_exp"].AsInt;
        token = json["token"].AsString;
        BoostItemIds = json["boost_item"].IsArray ? json["boost_item"].ToInts() : [];

        // The object's keys are card IDs as text: "12": 30 becomes cardExp[12] = 30, and a key
        // that is no integer is skipped.
        foreach (var key in json["exp"].Keys)
        {
            if (int.TryParse(key, CultureInfo.InvariantCulture, out var cardId))
                cardExp[cardId] = json["exp"][key].AsInt;
        }
    }

    /// <summary>
    /// Matches phaseNo, not the array index, and gives null when no wave has that number.
    /// </summary>
    public Phase? GetPhase(int wave) => phases.FirstOrDefault(phase => phase.phaseNo == wave);

    /// <summary>The wave that the running battle has reached.</summary>
    public Phase? GetPhase() => GetPhase(BattleManager.Instance.battleInfo.nowWave);

    public int GetPhaseNum() => phases.Length;

    public bool HasFriend() => members.Any(member => member.isFriend);
}
