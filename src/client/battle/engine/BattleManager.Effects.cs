using Corvane.MasterData;

namespace Corvane.Battle;

public partial class BattleManager
{
    const float EffectLifeSeconds = 10;

    /// <summary>The first of these words that an effect's name contains chooses its folder.</summary>
    static readonly (string Word, string Folder)[] EffectFolders =
    [
        ("killed", "Effect/Killed/"),
        ("weapon", "Effect/Weapon/"),
        ("status", "Effect/Status/"),
        ("boost", "Effect/Boost/"),
        ("relation", "Effect/Relation/"),
    ];

    /// <summary>Holds the effects in front of the board. Without it none is played.</summary>
    public SceneObject? effectLayer;

    readonly Dictionary<string, SceneObject> particleEffectList = [];

    public static string ResolveEffectPath(string effectFilename) => effectFilename.StartsWith('/')
        ? effectFilename
        : EffectFolders.FirstOrDefault(entry => effectFilename.Contains(entry.Word)).Folder + effectFilename;

    /// <summary>
    /// Hands over an effect's template, built in or else downloaded once in a battle. The caller clones it.
    /// </summary>
    public IEnumerator GetEffectTemplate(string effectFilename, Action<SceneObject> onLoad)
    {
        var path = ResolveEffectPath(effectFilename);
        var template = Templates.Exists(path) ? Templates.Build(path) : particleEffectList.GetValueOrDefault(path);
        if (template is null)
            yield return ResourceManager.LoadEffect(path, loaded => template = loaded?.Clone());

        if (template is null)
        {
            Engine.Log.Error($"particle resource load error[{path}]");
            yield break;
        }

        particleEffectList[path] = template;
        onLoad(template);
    }

    /// <summary>
    /// Starts loading the effects of the blows that the units on the board strike, while a wave comes on, so that the
    /// frame of a unit's first blow need not load its effect.
    /// </summary>
    void PreloadBlowEffects()
    {
        var names = Units.characterList.Fighting()
            .SelectMany(unit => unit.GetPieceList())
            .Where(piece => piece.GetWeaponId() != 0)
            .Select(piece => (Weapon: Master_Weapon.Get(piece.GetWeaponId()), Direction: piece.GetAttackDirection()))
            .Select(blow => blow.Direction < 0 ? blow.Weapon.effectEnemy : blow.Weapon.effectTeam)
            .Where(name => !string.IsNullOrEmpty(name) && !particleEffectList.ContainsKey(ResolveEffectPath(name)));
        foreach (var name in names.Distinct())
            StartRoutine(GetEffectTemplate(name, static _ => { }));
    }

    public IEnumerator AutoDestory(float waitSec, SceneObject destroyObject)
    {
        yield return Wait.Seconds(waitSec);
        destroyObject.Destroy();
    }

    /// <summary>Plays an effect over the whole screen, for so many real seconds or else once through.</summary>
    public IEnumerator PlayBattleEffect(string effectFilename, float? playSec)
    {
        SceneObject? copy = null;
        yield return WithEffect(effectFilename, template => copy = template.Clone(Owner).Layered(BattleOrder.Effects));
        if (copy is not null && playSec is { } seconds)
        {
            yield return Wait.RealSeconds(seconds);
        }
        else if (copy?.Get<Particles>() is { } particles)
        {
            var deadline = Time.RealNow + EffectLifeSeconds;
            particles.Loop = false;
            yield return Wait.While(() => particles.IsPlaying && Time.RealNow <= deadline);
        }

        copy?.Destroy();
    }

    public IEnumerator PlayBattleEffect(
        string effectFilename, ICharacter character, ColorGradient? grad = null, float scale = 1) =>
        PlayBattleEffectAt(effectFilename, character.GetCenterCoordinate(), grad);

    public IEnumerator PlayBattleEffect(
        string effectFilename, Vector2Int pos, ColorGradient? grad = null, float scale = 1) =>
        PlayBattleEffectAt(effectFilename, CellInWorld(pos), grad);

    /// <summary>Plays one of the board's kinds of effect. A gradient and its scale stay on it for the battle.</summary>
    public IEnumerator PlayBattleEffectAt(string effectFilename, Vector2 world, ColorGradient? grad, float scale = 1) =>
        WithEffect(effectFilename, template =>
        {
            if (grad is not null)
                template.Scaled(scale).Get<Particles>()?.ColorOverLife = grad;
            if (EffectFolders.Any(entry => effectFilename.Contains(entry.Word)))
                Place(template, effectLayer, world);
        });

    public IEnumerator PlayBattleEffectOnEffectCamera(string effectFilename, ICharacter target) =>
        WithEffect(effectFilename, template => Place(template, effectLayer, target.GetCenterCoordinate()));

    public IEnumerator PlayBattleEffectOnObject(string effectFilename, ICharacter target) =>
        WithEffect(effectFilename, template =>
            Place(template, target.Owner, target.GetCenterCoordinate()).Layered(BattleOrder.Effects));

    /// <summary>
    /// Flies effects from beside one cell to another, one after the other, as far as they can be had.
    /// </summary>
    public IEnumerator PlayBetweenEffect(List<string> nameList, Vector2Int pos, Vector2Int targetPos)
    {
        var (from, to) = (CellInWorld(pos), CellInWorld(targetPos));
        var start = from + 0.25f * new Vector2(from.Y - to.Y, from.X - to.X);
        foreach (var name in nameList)
        {
            SceneObject? copy = null;
            yield return WithEffect(name, template => copy = Place(template, effectLayer, start));
            if (copy is null)
                yield break;

            copy.MoveInWorldTo(to, 2).Eased(Ease.OutCubic);
            yield return Wait.Seconds(0.3);
        }
    }

    Vector2 CellInWorld(Vector2Int cell) => fieldObject.ToWorld(Board.ConvertGridPositionToAnchorPosition(cell));

    IEnumerator WithEffect(string effectFilename, Action<SceneObject> use)
    {
        if (effectLayer is not null)
            yield return GetEffectTemplate(effectFilename, use);
    }

    SceneObject Place(SceneObject template, SceneObject? parent, Vector2 world)
    {
        var copy = template.Clone(parent).With(new ParticleEffect());
        copy.WorldPosition = world;
        StartRoutine(AutoDestory(EffectLifeSeconds, copy));
        return copy;
    }
}
