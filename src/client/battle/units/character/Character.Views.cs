namespace Corvane.Battle;

// What the unit tells its board icon and, on the player's side, its status panel. Either may be missing.
public partial class Character
{
    // PENDING BattleCardIcon: public BattleCardIcon? battleCardIcon; (set by the unit's template)
    // PENDING CharacterStatus: CharacterStatus? characterStatus; public CharacterStatus? GetCharacterStatus() => characterStatus; public void SetCharacterStatus(CharacterStatus panel) { panel.SetCharaNameText(this); panel.SetHp(this); panel.SetCp(this); panel.StartRedrawIcons(this); effectList.ForEach(panel.AddBoost); buffList.ForEach(buff => panel.AddBuff(buff, this)); characterStatus = panel; panel.SetCharacter(this); }

    /// <summary>Redraws what shows whether the charge skill is ready.</summary>
    public void UpdateIcon()
    {
        // PENDING CharacterStatus: characterStatus?.SetCSWakuImage(this); characterStatus?.StartRedrawIcons(this);
        // PENDING BattleCardIcon: battleCardIcon?.SetCSWakuImage(); battleCardIcon?.SetCSWeaponDirection();
    }

    /// <summary>A giant dissolves before it leaves the board.</summary>
    public IEnumerator DissapearEffect()
    {
        // PENDING BattleCardIcon: if (!IsGiant() || battleCardIcon is null) yield break; yield return battleCardIcon.DissolveIcon(); yield return Wait.Until(() => battleCardIcon.isDead);
        yield break;
    }

    void InitializeBoardIcon()
    {
        // PENDING BattleCardIcon: battleCardIcon?.Initialize(this); if (IsEnemy) battleCardIcon?.SetSize(size);
    }

    void ShowViews()
    {
        // PENDING BattleCardIcon: battleCardIcon?.ForceDraw();
        // PENDING CharacterStatus: characterStatus?.Owner.SetActive(true);
    }

    void HideViews()
    {
        // PENDING CharacterStatus: characterStatus?.Owner.SetActive(false);
    }

    void RefreshHp()
    {
        // PENDING CharacterStatus: characterStatus?.SetHp(this);
        // PENDING BattleCardIcon: battleCardIcon?.DrawHPGage();
    }

    void RefreshCp()
    {
        // PENDING CharacterStatus: characterStatus?.SetCp(this);
        // PENDING BattleCardIcon: battleCardIcon?.DrawCPGage();
    }

    void ShowBuff(Buff buff)
    {
        // PENDING CharacterStatus: characterStatus?.AddBuff(buff, this);
        // PENDING BattleCardIcon: battleCardIcon?.ChangeStatus(buff.GetMasterStatus());
    }

    void HideBuff(Buff buff)
    {
        // PENDING CharacterStatus: characterStatus?.RemoveBuff(buff, this);
        // PENDING BattleCardIcon: battleCardIcon?.ChangeStatus(buff.GetMasterStatus());
    }

    void ShowBoost(EffectBase effect)
    {
        // PENDING CharacterStatus: characterStatus?.AddBoost(effect);
    }

    void HideBoost(EffectBase effect)
    {
        // PENDING CharacterStatus: characterStatus?.RemoveBoost(effect);
    }
}
