/*
 * Forwards changes of HP, CP, statuses and boosts to the icon and the panel. The Refresh, Show and
 * Hide methods read the unit as it is when they run, so the unit's own state must change first. A
 * missing view is skipped without an error.
 */
namespace Corvane.Battle;

// What the unit tells its board icon and, on the player's side, its status panel. Either may be missing.
public partial class Character
{
    public BattleCardIcon? battleCardIcon;

    CharacterStatus? characterStatus;

    public CharacterStatus? GetCharacterStatus() => characterStatus;

    public void SetCharacterStatus(CharacterStatus panel)
    {
        characterStatus = panel;
        // A panel may arrive after the unit has gained boosts and statuses. Everything is replayed
        // here, because ShowBuff and ShowBoost reach only a panel that is already set.
        panel.SetCharaNameText(this);
        panel.SetHp(this);
        panel.SetCp(this);
        panel.StartRedrawIcons(this);
        effectList.ForEach(panel.AddBoost);
        buffList.ForEach(buff => panel.AddBuff(buff, this));
    }

    /// <summary>Redraws what shows whether the charge skill is ready.</summary>
    public void UpdateIcon()
    {
        characterStatus?.SetCSWakuImage(this);
        characterStatus?.StartRedrawIcons(this);
        battleCardIcon?.SetCSWakuImage();
        battleCardIcon?.SetCSWeaponDirection();
    }

    /// <summary>A giant dissolves before it leaves the board.</summary>
    public IEnumerator DissapearEffect()
    {
        if (IsGiant())
            yield return battleCardIcon?.DissolveIcon();
    }

    void InitializeBoardIcon()
    {
        battleCardIcon?.Initialize(this);
        // Needs the final size, so the pieces of a large enemy must be created before this runs.
        battleCardIcon?.SetSize(size);
    }

    void ShowViews()
    {
        battleCardIcon?.ForceDraw();
        characterStatus?.Owner.SetActive(true);
    }

    void HideViews() => characterStatus?.Owner.SetActive(false);

    void RefreshHp()
    {
        characterStatus?.SetHp(this);
        battleCardIcon?.DrawHPGage();
    }

    void RefreshCp()
    {
        characterStatus?.SetCp(this);
        battleCardIcon?.DrawCPGage();
    }

    void ShowBuff(Buff buff)
    {
        characterStatus?.AddBuff(buff, this);
        battleCardIcon?.ChangeStatus(buff.GetMasterStatus());
    }

    void HideBuff(Buff buff)
    {
        characterStatus?.RemoveBuff(buff, this);
        // The icon gets the same call for a gain and a loss; on a loss, RemoveStatus has already
        // taken the buff out of buffList.
        battleCardIcon?.ChangeStatus(buff.GetMasterStatus());
    }

    void ShowBoost(EffectBase effect) => characterStatus?.AddBoost(effect);

    void HideBoost(EffectBase effect) => characterStatus?.RemoveBoost(effect);
}
