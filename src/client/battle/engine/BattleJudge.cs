using Corvane.Data.Battle;

namespace Corvane.Battle;

/// <summary>Tells whether the current wave is won or lost.</summary>
public sealed class BattleJudge : IDisposable
{
    public Phase? nowPhase { get; private set; }

    public void SetWave(Phase phase) => nowPhase = phase;

    public bool IsWaveWin() => nowPhase?.winTriggers.Any(trigger => trigger.CheckTrigger()) ?? false;

    /// <summary>Reserves do not count: they come in when a unit falls, not afterwards.</summary>
    public bool IsWaveLose() => !CharacterManager.Instance.GetTeamCharacterList().Fighting().Any();

    public void Dispose() => nowPhase = null;
}
