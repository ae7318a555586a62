/*
 * Builds the auto-battle toggle as two stretched buttons under one view of fixed size.
 */
using Corvane.Battle;

namespace Corvane.View.Battle.Auto;

public static class AutoBattleButtonLayout
{
    public static AutoBattleButtonView Build()
    {
        // The on button starts hidden, so just one of the pair shows before SetVisualOn is first
        // called.
        var (on, off) = (
            BattleLayout.Tool("AutoOn", Kit.Icon(Symbol.Play).Outlined(), ResultTexts.Auto).Stretch().Hidden(),
            BattleLayout.Tool("AutoOff", Kit.Icon(Symbol.Play).Tinted(Theme.QuietText), ResultTexts.Auto).Stretch());
        on.Owner.Get<Shape>()!.Style = Theme.Bevel(Theme.Lantern.Shade(0.8f), Theme.Light);
        return new AutoBattleButtonView { onButton = on, offButton = off }.On("AutoBattle", on, off).Sized(82, 60);
    }
}
