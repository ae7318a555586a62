using Corvane.Battle.Skill;
using Corvane.Data.Battle;
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Battle;

/// <summary>One board cell of a unit: the thing that attacks, is attacked and uses skills.</summary>
public partial class Piece : Component, IPiece
{
    public const int UNSET_OVERRIDE_ELEMENT = -1;

    const int MaxLimitBreaks = 10;

    static int _memberIdAI;

    readonly List<IBattleSkill> skillList = [];
    readonly List<IBattleSkill> evolutionSkillList = [];

    int memberId;
    string charaName = "";
    int cardId;
    int enemyId;
    int cardLv;
    int cardSkillLv;
    int cardWeaponLv;
    int cardLimitBreakLv;
    int atkPlus;
    int skillPlus;
    int overRideElementId = UNSET_OVERRIDE_ELEMENT;

    // What the battle data fixes for this cell. Where it fixes nothing, the unit or the card answers.
    int? atk;
    int? weaponId;
    int? weaponId_CS;
    int? elementId;

    public enum PieceType
    {
        TEAM,
        ENEMY,
    }

    public Character character { get; private set; } = null!;

    public bool IsEnemy => character.IsEnemy;

    public bool IsSupport => character.IsSupport;

    public bool IsLeader => character.IsLeader;

    public bool IsFriend => character.IsFriend;

    public Label? DamageText => character.DamageText;

    ICharacter IPiece.character => character;

    Master_Card Card => Master_Card.Get(cardId);

    static BattleManager Battle => BattleManager.Instance;

    static PieceManager Board => PieceManager.Instance;

    public static Piece CreateNewPiece(Character character)
    {
        var holder = new SceneObject("piece");
        holder.SetParent(character.Owner);
        return holder.Add<Piece>();
    }

    public static int GetNewMemberId() => ++_memberIdAI;

    public static void ResetNewMemberId() => _memberIdAI = 0;

    /// <summary>
    /// The serial of the enemy's piece with this enemy id, or of the team's with this card id; else 0.
    /// </summary>
    public static int FindMemberId(int key, bool isSearchingEnemy, bool isSearchingSupport)
    {
        var found = isSearchingEnemy
            ? Board.GetEnemyPieceList().Find(piece => piece.enemyId == key)
            : Board.GetTeamPieceList().Find(piece => piece.cardId == key && piece.IsSupport == isSearchingSupport);
        return found?.memberId ?? 0;
    }

    public Piece Initialization(Member member, Vector2Int cell, Character unit)
    {
        character = unit;
        (cardId, cardLv, cardLimitBreakLv) = (member.cardId, member.lv, member.limitBreakLv);
        (cardSkillLv, cardWeaponLv) = (member.skillLv, member.weaponLv);
        (atkPlus, skillPlus) = (member.atkPlus, member.skillPlus);

        foreach (var (skillId, count) in member.skillEvolution)
            evolutionSkillList.Add(BattleSkillFactory.Instance.GetEvolvedInnateSkill(skillId, cardSkillLv, count));
        skillList.AddRange(UpdateLearnSkillList());
        return Register(cell, Vector2Int.zero);
    }

    /// <summary>An enemy of one cell.</summary>
    public Piece Initialization(Enemy enemy, Vector2Int cell, Character unit)
    {
        cardSkillLv = enemy.skillLv > 0 ? enemy.skillLv : enemy.lv;
        cardWeaponLv = enemy.weaponLv >= 0 ? enemy.weaponLv : 1;
        TakeEnemy(enemy, unit);
        return Register(cell, Vector2Int.zero);
    }

    /// <summary>One cell of a large enemy whose basis piece stands on <paramref name="cell"/>.</summary>
    public Piece Initialization(Enemy enemy, Data.Battle.Piece part, Vector2Int cell, Character unit)
    {
        cardSkillLv = part.skillLv > 0 ? part.skillLv : enemy.skillLv >= 0 ? enemy.skillLv : enemy.lv;
        cardWeaponLv = enemy.weaponLv >= 0 ? part.weaponLv : 0;
        TakeEnemy(enemy, unit);
        elementId = Given(part.elementId) ?? elementId;
        weaponId = Given(part.weaponTypeId) ?? weaponId;
        weaponId_CS = Given(part.csWeaponTypeId) ?? weaponId_CS;
        skillList.AddRange((part.skill_id_list ?? []).Select(Learn));
        return Register(cell, part.position);
    }

    /// <summary>The piece's own serial. Hate and the action log go by the unit's member id instead.</summary>
    public int getMemberId() => memberId;

    public int GetCardId() => cardId;

    public int GetEnemyId() => enemyId;

    public int GetCardLv() => cardLv;

    public int GetCardSkillLv() => cardSkillLv;

    public int GetCardWeaponLv() => cardWeaponLv;

    public int GetCardLimitBreakLv() => cardLimitBreakLv;

    public void SetName(string name) => charaName = name;

    public string GetName() => LocalizeManager.GetLocalizeWord(charaName != "" ? charaName : Card.getCharaName(true));

    public Vector2Int GetOwnPos() => Board.FindGlobalVector2Int(this);

    /// <summary>The level of a status given at this timing: a charge skill's go by the weapon level.</summary>
    public int GetInputStatusLv(int openTiming) =>
        openTiming is CSDEF.TIMING_BEFORECHARGESKILL or CSDEF.TIMING_AFTERCHARGESKILL && character.CsPossible()
            ? cardWeaponLv
            : cardSkillLv;

    /// <summary>
    /// The limit breaks that an enemy needs for its level, guessed from its rarity when no table says.
    /// </summary>
    public int calcLimitBreakLvByCardLv()
    {
        var count = 0;
        // Most enemies have no rows, which is no fault, so the lookup is one that logs nothing.
        var rows = Master_Card_Limit.FindAllKeys();
        while (count < MaxLimitBreaks && rows?.Contains((cardId, count)) == true
            && Master_Card_Limit.Get(cardId, count) is { isEmpty: false } limit)
        {
            if (limit.lv > cardLv)
                return count;
            count++;
        }

        return count > 0 ? count : Math.Clamp((cardLv - 5 * Card.rarity - 5) / 10, 0, MaxLimitBreaks - 1);
    }

    public int GetBaseAtk() => (atk ??= DataManager.Instance.getCardAtk(cardId, cardLv)) + atkPlus;

    public int GetBoostedAtk() => AttackModifier(null).Attack(GetBaseAtk());

    /// <summary>0 means that the piece has no weapon and does not attack.</summary>
    public int GetWeaponId() => character.IsChangedWeapon(CSDEF.STATUS_CHANGE_WEAPON_TYPE_NORMAL)
        ? character.GetWeaponId()
        : weaponId ?? character.GetWeaponId();

    public int GetCSWeaponId() =>
        character.IsChangedWeapon(CSDEF.STATUS_CHANGE_WEAPON_TYPE_CS) ? character.GetCSWeaponId()
        : character.ChargeSkillUpgrade is { WeaponType: not 0 and var upgraded } ? upgraded
        : weaponId_CS ?? character.GetCSWeaponId();

    public int GetElementId() =>
        overRideElementId != UNSET_OVERRIDE_ELEMENT ? overRideElementId : elementId ??= Card.elementId;

    public void SetOverRideElement(int element) => overRideElementId = element;

    public void PlayCardVoice(string voiceType)
    {
        var (voiceId, skinId) = IsSupport
            ? (Battle.battleInfo.questInfo.supportPlayer?.voiceId ?? 0, character.GetSkinId())
            : (User_Player.Instance.voiceType, UserCard.findById(cardId).SkinId);
        DataManager.Instance.PlayCardVoice(cardId, voiceType, voiceId, skinId);
    }

    protected override void OnStart() => memberId = GetNewMemberId();

    static int? Given(int value) => value >= 0 ? value : null;

    void TakeEnemy(Enemy enemy, Character unit)
    {
        character = unit;
        (enemyId, cardId, cardLv) = (enemy.enemyId, enemy.cardId, enemy.lv);
        cardLimitBreakLv = calcLimitBreakLvByCardLv();
        atk = enemy.atk > 0 ? enemy.atk : null;
        elementId = Given(enemy.elementId);
        weaponId = Given(enemy.weaponTypeId);
        weaponId_CS = Given(enemy.csWeaponTypeId);
        skillList.AddRange(enemy.learnSkillList?.Select(Learn) ?? UpdateLearnSkillList());
    }

    Piece Register(Vector2Int basisCell, Vector2Int offset)
    {
        Board.AddCharaDict(this, offset);
        Board.AddDefaultDict(this, basisCell + offset);
        return this;
    }
}
