/*
 * Checks the wave after each frame and rewrites the text of the Label on its own object, which
 * must exist, only when the new wave's win triggers differ from those last written.
 */
using Corvane.Data.Battle;

namespace Corvane.Battle;

/// <summary>Keeps the label on its object saying how the current wave is won.</summary>
public sealed class BattleWinConditionLabel : Component
{
    Trigger[] triggers = [];
    int wave;

    protected override void OnLateFrame()
    {
        if (BattleManager.Current?.battleInfo is not { questInfo: { } quest } info || info.nowWave == wave)
            return;

        wave = info.nowWave;
        if (quest.GetPhase(wave) is not { } phase || phase.winTriggers.SequenceEqual(triggers))
            return;

        // Triggers that are not showable are left out, and the others take a line each.
        triggers = phase.winTriggers;
        Get<Label>()!.Text = string.Join(
            '\n', triggers.Where(trigger => trigger.IsShowableTrigger())
                .Select(trigger => trigger.GetTriggerLabelText()));
    }
}
