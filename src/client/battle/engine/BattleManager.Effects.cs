namespace Corvane.Battle;

public partial class BattleManager
{
    /// <summary>The first of these words that an effect's name contains chooses its folder.</summary>
    static readonly (string Word, string Folder)[] EffectFolders =
    [
        ("killed", "Effect/Killed/"),
        ("weapon", "Effect/Weapon/"),
        ("status", "Effect/Status/"),
        ("boost", "Effect/Boost/"),
        ("relation", "Effect/Relation/"),
    ];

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
            yield return ResourceManager.LoadEffect(path, loaded => template = loaded);

        if (template is null)
        {
            Engine.Log.Error($"particle resource load error[{path}]");
            yield break;
        }

        particleEffectList[path] = template;
        onLoad(template);
    }

    public IEnumerator AutoDestory(float waitSec, SceneObject destroyObject)
    {
        yield return Wait.Seconds(waitSec);
        destroyObject.Destroy();
    }

    public IEnumerator PlayBattleEffect(string effectFilename, float? playSec)
    {
        // PENDING ParticleEffect: play over the whole screen and wait until it has ended
        yield break;
    }

    public IEnumerator PlayBattleEffect(
        string effectFilename, ICharacter character, ColorGradient? grad = null, float scale = 1)
    {
        // PENDING ParticleEffect: play at character.GetCenterCoordinate()
        yield break;
    }

    public IEnumerator PlayBattleEffect(
        string effectFilename, Vector2Int pos, ColorGradient? grad = null, float scale = 1)
    {
        // PENDING ParticleEffect: play at the cell, fieldObject.ToWorld(Board.ConvertGridPositionToAnchorPosition(pos))
        yield break;
    }

    public IEnumerator PlayBattleEffectOnEffectCamera(string effectFilename, ICharacter target)
    {
        // PENDING ParticleEffect: play at the unit, in front of the board
        yield break;
    }

    public IEnumerator PlayBattleEffectOnObject(string effectFilename, ICharacter target)
    {
        // PENDING ParticleEffect: play as a child of the unit
        yield break;
    }

    public IEnumerator PlayBetweenEffect(List<string> nameList, Vector2Int pos, Vector2Int targetPos)
    {
        // PENDING ParticleEffect: fly each effect from the one cell to the other
        yield break;
    }
}
