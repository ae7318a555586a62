/*
 * Introduces a wave's boss with a plate showing its portrait and name. Open starts one routine
 * that fills the plate, plays the entrance clip with its sound, waits for the clip and hides the
 * plate again. The isPlay flag spans all of it, loading included, so callers can wait on IsPlay.
 */
using Corvane.MasterData;
using Corvane.Data.Battle;

namespace Corvane.Battle;

/// <summary>The plate that names a wave's boss. It plays at normal speed.</summary>
public sealed class BossAppearEffect : Component
{
    public const string animName = "bossappearance";

    const string bossEmptyName = "UNKNOWN";

    bool isPlay;

    public SceneObject plateObject { get; set; } = null!;

    public Animator animController { get; set; } = null!;

    public Image bossImage { get; set; } = null!;

    public Image bossPlateCaption { get; set; } = null!;

    public Label bossText { get; set; } = null!;

    public bool IsPlay() => Owner.IsActive && isPlay;

    public void Open(Phase phase) => Open(phase.bossFilename, phase.bossCharaId);

    public void Open(string? bossFilename, int bossCharaId)
    {
        // A call made while a plate is playing is ignored, not queued.
        if (!isPlay)
            StartRoutine(Play(bossFilename, bossCharaId));
    }

    /// <summary>
    /// Clears the flag if the object is switched off midway, since Open would otherwise refuse the
    /// next boss.
    /// </summary>
    protected override void OnDisable() => isPlay = false;

    IEnumerator Play(string? bossFilename, int bossCharaId)
    {
        isPlay = true;
        using (NormalSpeed.Hold())
        {
            yield return Introduce(bossFilename, bossCharaId);
            // The clip starts a frame before the plate is shown, so that the plate appears in the
            // clip's opening pose and not in its resting layout.
            animController.Play(animName);
            yield return null;
            plateObject.SetActive(true);
            BGMManager.Instance.PlaySE(SoundEffect.BOSS_APPEAR);
            yield return Wait.While(() => animController.IsPlaying);
            plateObject.SetActive(false);
        }

        yield return null;
        isPlay = false;
    }

    IEnumerator Introduce(string? bossFilename, int bossCharaId)
    {
        (bossText.Text, bossImage.Picture) = (bossEmptyName, null);
        // Without a portrait file the plate still plays, with "UNKNOWN" and no portrait.
        if (string.IsNullOrEmpty(bossFilename))
            yield break;

        // An id of 0 or one that is not found leaves "UNKNOWN" as the name, while the portrait is
        // still loaded.
        if (bossCharaId > 0 && Master_Chara.Find(bossCharaId) is { } boss)
            bossText.Text = boss.name;
        bossPlateCaption.Picture = BuiltIn.Picture(LocalizeManager.Instance.SpritePath("bossplate_caption"));
        yield return ResourceManager.LoadInto(bossFilename, bossImage);
    }
}
