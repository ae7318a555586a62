/*
 * Offers phase control, the action log and effect playback without tying callers to the concrete
 * manager. Members that return IEnumerator hand back routines, which the caller has to start or
 * yield, as PieceManager does when it gives the cell overload of PlayBattleEffect to StartRoutine.
 */
using Corvane.Battle.Log;

namespace Corvane.Battle;

/// <summary>The battle's controller as units, skills and effect scripts see it.</summary>
public interface IBattleManager
{
    BattleInfo battleInfo { get; }

    BattleActionLog BattleLog();
    BattleInfo.ProcessPhase getCurrentPhase();
    void setNextPhase(BattleInfo.ProcessPhase phase);
    bool IsContinueProcessing();
    bool SetEventStatus(BattleManager.EventStatus state);
    void SetEnabledMaskArea(bool flag);
    void OnClickGameOver();
    IEnumerator ExecKnockback();

    IEnumerator GetEffectTemplate(string effectFilename, Action<SceneObject> onLoad);
    /// <summary>
    /// A bare null as second argument fits both this overload and the character one, so it needs a
    /// cast.
    /// </summary>
    IEnumerator PlayBattleEffect(string effectFilename, float? playSec);
    IEnumerator PlayBattleEffect(
        string effectFilename, ICharacter character, ColorGradient? grad = null, float scale = 1);
    IEnumerator PlayBattleEffect(string effectFilename, Vector2Int pos, ColorGradient? grad = null, float scale = 1);
    IEnumerator PlayBattleEffectOnEffectCamera(string effectFilename, ICharacter target);
    IEnumerator PlayBattleEffectOnObject(string effectFilename, ICharacter target);
    IEnumerator PlayBetweenEffect(List<string> nameList, Vector2Int pos, Vector2Int targetPos);
    void PlayPopupEffectLabel(ICharacter target, string label);
}
