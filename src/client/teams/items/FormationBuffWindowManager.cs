/*
 * Binds the shared item window, button and detail panel to ItemChoice.Formation, and adds a veto
 * on closing. Battle code reads the choice through GetSelectedFormationItemId, which gives 0 for
 * an item no longer held. OnBattleStarted then forgets the choice unless continue-use is on.
 */
using Corvane.MasterData;
using Corvane.Team;

namespace Corvane.Data.Battle;

public sealed class FormationBuffWindowManager : BattleItemWindowManager
{
    /// <summary>Asked before a close that is not forced; false keeps the window open.</summary>
    public Func<FormationBuffWindowManager, int, bool>? onClosedFunc { get; set; }

    public static int GetSelectedFormationItemId() => ItemChoice.Formation.HeldItemId;

    public static void OnBattleStarted() => ItemChoice.Formation.OnBattleStarted();

    public override void Close(bool force = false)
    {
        // Without a callback the result is null, which is not false, so the window closes. A
        // forced close does not ask at all.
        if (force || onClosedFunc?.Invoke(this, 0) != false)
            base.Close(force);
    }
}

public sealed class FormationBuffWindow() : BattleItemWindow(ItemChoice.Formation, TeamTexts.ChooseFormation);

public sealed class FormationBuffWindowInfo() : BattleItemWindowInfo(ItemChoice.Formation, TeamTexts.FormationItem);

public sealed class FormationBuffDetail : BattleItemDetail
{
    protected override int NoItemNote => TeamTexts.NoFormationNote;

    protected override void Describe(Master_Item item) =>
        SetDetailNote(LocalizeManager.GetLocalizeWord(item.formation?.note));
}
