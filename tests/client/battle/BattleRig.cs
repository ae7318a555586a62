using Corvane.Infrastructure.Ring;
using Corvane.Battle;
using Corvane.Engine;
using Corvane.MasterData;
using static Corvane.BattleInfo;

namespace Corvane.Tests.Battles;

/// <summary>
/// A battle without its screen, run phase by phase. JSON is written with single quotes. Every card has 1,000 HP and
/// 1,000 attack, and skills and statuses are at level 100, where a row's "max" columns hold exactly.
/// </summary>
public abstract class BattleRig : StoreRig
{
    protected const int Guts = CSDEF.SKILL_GUTS_ID;

    string description = "";

    protected BattleRig()
    {
        Master_Weapon.Load(Quoted("""
            [{'id': 1, 'distance': 1, 'atk_mult': 100, 'cp_by_attack': 10, 'cp_by_overkill': 50, 'cp_by_damaged': 20},
             {'id': 2, 'distance': 2, 'atk_mult': 50},
             {'id': 3, 'distance': 1, 'range_h': 1, 'atk_mult': 100, 'cp_by_overkill': 50}]
            """));
        Master_Element_Mult.Load(Quoted("[{'id': 1, 'vs_id': 3, 'mult': 150}]"));
        Master_Card.Load(Quoted($"[{Card(1, "")}, {Card(2, "'skill_id': [1],")}, {Card(3, "'weapon_type': 3,")}]"));
        Master_Skill.Load(Quoted("[{'id': 1}, {'id': 2}, {'id': 3}]"));
        Master_Card_Limit.Load("[]");
        Master_CharaImpression.Load("[]");
        Master_Region.Load("[]");
        Statuses();
        Effects();
        Quest();

        static string Card(int id, string more) => $$"""
            {'weapon_type': 1, {{more}} 'id': {{id}}, 'character_id': {{id + 10}}, 'rarity': 3, 'max_lv': 10,
             'element': 1, 'base_hp': 1000, 'max_hp': 1000, 'base_atk': 1000, 'max_atk': 1000,
             'cskill_weapon_type': 1, 'cskill_mult': 3, 'cskill_add_skill_id': 3}
            """;
    }

    protected BattleManager Fight { get; private set; } = null!;

    protected static PieceManager Board => PieceManager.Instance;

    protected static List<Character> Team => [.. CharacterManager.Instance.GetTeamCharacterList()];

    protected static List<Character> Foes => [.. CharacterManager.Instance.GetEnemyCharacterList()];

    protected static Character Hero => Team[0];

    protected static Character Foe => Foes[0];

    int QuestId { get; set; }

    int Rows { get; set; }

    protected static string Quoted(string json) => json.Replace('\'', '"');

    protected static JsonTree Tree(string json) => JsonTree.Parse(Quoted(json));

    /// <summary>A member on a board cell. Card 2 knows skill 1, card 3 swings three cells wide.</summary>
    protected string Member(int x, int y, string more = "", int card = 1) =>
        $"{{'lv': 1, 'skill_lv': 100, 'weapon_lv': 1, {Then(more)} 'id': {card}, {Pos(x + 1, Rows / 2 - y)}}}";

    protected string Enemy(int x, int y, string more = "") =>
        $"{{'lv': 1, 'skill_lv': 100, 'hp': 5000, 'atk': 100, {Then(more)} 'card_id': 1, " +
        $"{Pos(x + 1, y + 1 - Rows / 2)}}}";

    protected string Giant(int x, int y, string more = "") =>
        Enemy(x, y, $"{Then(more)} 'piece_list': [{{{Pos(0, 0)}}}, {{{Pos(1, 0)}}}, {{{Pos(0, 1)}}}, {{{Pos(1, 1)}}}]");

    protected static string Wave(string[] enemies, string more = "") =>
        $"{Then(more)} 'enemies': [{string.Join(',', enemies)}]";

    /// <summary>The status table. Unless a row says otherwise, it lasts three turns and changes no damage.</summary>
    protected static void Statuses(params string[] rows) => Master_Status.Load(Quoted(
        $"[{string.Join(',', rows.Select(row => $"{{'turn': 3, 'damage_mult': 100, 'damaged_mult': 100, {row}}}"))}]"));

    /// <summary>The skill effects. Unless a row says otherwise, it belongs to skill 1 and always acts.</summary>
    protected static void Effects(params string[] rows) => Master_Skill_Effect.Load(Quoted($"[{string.Join(',',
        rows.Select((row, n) => $"{{'skill_id': 1, 'effect_serial_id': {n + 1}, 'max_rate_2_use': 100, {row}}}"))}]"));

    protected static Master_Skill_Effect Effect(string row)
    {
        Effects(row);
        return Master_Skill_Effect.Get(1, 1);
    }

    protected static List<Buff> Buffs(params int[] ids) => [.. ids.Select(id => Buff.Fresh(id, 100))];

    protected static void Give(Character unit, params int[] statusIds) =>
        Buffs(statusIds).ForEach(b => unit.SetStatus(b));

    protected static int[] StatusIds(Character unit) => [.. unit.GetBuffList().Select(buff => buff.statusId)];

    protected static Piece Body(Character unit) => unit.GetPieceList()[0];

    protected static string Cells(IEnumerable<Character> units) =>
        string.Join(' ', units.Select(unit => unit.IsOnField ? $"{unit.NowPos.x},{unit.NowPos.y}" : "-"));

    protected void Quest(int rows = 6, int id = 1, int storyFlag = 0, string more = "")
    {
        (QuestId, Rows) = (id, rows);
        Master_Quest.Load(Quoted($$"""
            [{ {{Then(more)}} 'id': {{id}}, 'max_column': 5, 'max_row': {{rows}}, 'max_continue_n': 1,
              'story_flag': {{storyFlag}} }]
            """));
    }

    /// <summary>One member at (2, 2), facing one enemy.</summary>
    protected void Duel(string member = "", string enemy = "", int card = 1) =>
        Start([Member(2, 2, member, card)], [Enemy(2, 3, enemy)]);

    protected void Start(string[] members, string[] enemies) => StartWaves(members, [Wave(enemies)]);

    /// <summary>Runs a new battle until the first wave stands on the board.</summary>
    protected void StartWaves(string[] members, string[] waves, string more = "")
    {
        var phases = waves.Select((wave, index) => $"{{'phase': {index + 1}, {wave}}}");
        description = $$"""
            {'quest_id': {{QuestId}}, 'token': 'T', {{Then(more)}}
             'party_member': [{{string.Join(',', members)}}], 'phases': [{{string.Join(',', phases)}}]}
            """;
        Enter();
        RunPhase();
    }

    /// <summary>Enters the battle scene anew, as a relaunched game does, and runs the phase that sets it up.</summary>
    protected void Enter()
    {
        Fight?.Owner.DestroyNow();
        Store.user_Quest = new Data.Battle.BattleData(Tree(description));
        var field = new SceneObject("Field", new SceneObject("Pieces"));
        Fight = Place(new BattleManager
        {
            Enabled = false,
            fieldObject = field,
            iconTemplate = () => new SceneObject("Unit"),
            iconTemplate_enemy = () => new SceneObject("Enemy"),
        });
        field.SetParent(Fight.Owner);
        Fight.Inject(new(), new(), new RingSkillQueryService(), new RingEffectQueryService());
        RunPhase();
    }

    /// <summary>Runs the current phase. The player lets a move phase pass without moving.</summary>
    protected void RunPhase()
    {
        Board.afterMoved = Fight.getCurrentPhase() == ProcessPhase.MyMove;
        Finish(Fight.RunPhase());
        foreach (var unit in CharacterManager.Instance.characterList.OnField())
            Assert.True(Board.HasRoom(unit, unit.NowPos), $"No room: {Cells(Team)} against {Cells(Foes)}");
    }

    /// <summary>Runs at least one phase, stops before the given one, and returns the phases that ran.</summary>
    protected List<ProcessPhase> RunUntil(ProcessPhase phase)
    {
        var ran = new List<ProcessPhase>();
        do
        {
            ran.Add(Fight.getCurrentPhase());
            Assert.True(ran.Count < 200, $"{phase} never came.");
            RunPhase();
        }
        while (Fight.getCurrentPhase() != phase);
        return ran;
    }

    /// <summary>Makes the battle go on with a phase that a button or a verdict would have chosen.</summary>
    protected void JumpTo(ProcessPhase phase)
    {
        RunUntil(ProcessPhase.MyMove);
        Fight.setNextPhase(phase);
        RunPhase();
    }

    protected void Cast(Character user, Character target, string effect, ActivateSkillParameter? asParam = null) =>
        Finish(Body(user).ActivateSkillOnCharacter(Body(target), Effect(effect), 100, asParam ?? new(), new()));

    static string Then(string members) => members == "" ? "" : members + ",";

    static string Pos(int x, int y) => $"'pos': {{'x': {x}, 'y': {y}}}";
}
