/*
 * Carries out what the player does with a piece in the list: choosing it, carrying it, taking it
 * off, or opening its detail or power-up window. A first tap goes through SelectedIcon, which sets
 * selectedId and the buttons; a tap on the piece already chosen acts as the enabled equip or
 * remove button. Both actions change uTeam, or the support deck when isSupportSelect is set, and
 * stop at ShowConfirm when a carrier must give the piece up first. OnClickConfirm then takes it
 * off and runs the same action again, as confirmEquip tells.
 */
using Corvane.Equip.PowerUp;

namespace Corvane.Equip;

public sealed partial class EquipListManager
{
    EquipDetailManager? detailWindow;
    EquipPowerUpManager? powerupWindow;

    /// <summary>Whether the confirmation goes on to carry the piece, rather than to take it off.</summary>
    bool confirmEquip;

    bool IsCarriedBySomeone(int equipId) => IconList.GetUsingCardId(equipId) != 0;

    public void OnClick(int equipId)
    {
        // With a choosing function set, the window closes whatever that function returns, and
        // selectedId and the team stay untouched.
        if (_args?.onSelectFunc is { } choose)
        {
            BGMManager.Instance.PlaySE(SoundEffect.PING2);
            choose(equipId);
            Close();
        }
        else if (equipId != selectedId)
        {
            BGMManager.Instance.PlaySE(SoundEffect.PING2);
            SelectedIcon(equipId);
        }
        else if (View.RightArea.ActiveSelf)
        {
            // InteractButtonControl disables equipping for the piece the target already carries,
            // so a second tap on that one falls through to removing it.
            if (View.EquipButton.Interactable)
                OnClickEquip();
            else if (View.RemoveButton.Interactable)
                OnClickRemove();
        }
    }

    public void OnLongClick(int equipId) => ShowDetail(equipId);

    public void OnClickDetail()
    {
        if (selectedId != 0)
            ShowDetail(selectedId);
    }

    public void OnClickInfo()
    {
        if (IconList.GetEquipmentData(selectedId) is { } equipment)
            View.Contents.UpdateInfo(equipment);
    }

    public void OnClickCSPlus()
    {
        if (IconList.GetEquipmentData(selectedId) is { } equipment)
            View.Contents.UpdateCSPlus(equipment);
    }

    public void OnClickPowerup()
    {
        // The lock is shared with ShowDetail, so that checking for an open window and opening one
        // are a single step.
        lock (lockObject)
        {
            if (selectedId == 0 || IsDetailOrPowerUpOpen() || IconList.GetEquipmentData(selectedId) is not { } model)
                return;

            BGMManager.Instance.PlaySE(SoundEffect.PING);
            powerupWindow ??= EquipPowerUpManager.Create(Owner);
            powerupWindow.Open(model, RefreshEquipmentData, OnClosePopupWindow);
        }
    }

    public void OnClickEquip()
    {
        if (!IconList.CheckCanEquip(selectedId))
            return;

        if (IsCarriedBySomeone(selectedId))
        {
            confirmEquip = true;
            ShowConfirm(EquipTexts.MoveHere);
            return;
        }

        PlaySelectVoice(IconList.GetEquipmentData(selectedId));
        // The target's old piece leaves before the new record takes the slot. Remove also clears
        // equipedId, which is set again once the change is made.
        if (equipedId > 0)
            Remove(equipedId);

        var record = userEquips.GetValueOrDefault(selectedId) ?? UserEquip.GetUserEquip(selectedId)!;
        if (isSupportSelect)
        {
            Deck?.setEquipCard(targetIndex, record);
            DataManager.Instance.isChangeSupportEquip = true;
        }
        else
        {
            uTeam?.EquipmentCard(targetIndex, record);
        }

        equipedId = selectedId;
        RefreshArCost();
        if (!isSupportSelect)
            IconList.RefrectCostOver();
        InteractButtonControl();
        Close();
    }

    public void OnClickRemove()
    {
        var user = IconList.GetUsingCardId(selectedId);
        // Only a carrier other than the target calls for a question; the target's own piece comes
        // off at once.
        if (user != 0 && user != targetCardId)
        {
            confirmEquip = false;
            ShowConfirm(EquipTexts.TakeFromOther);
            return;
        }

        BGMManager.Instance.PlaySE(SoundEffect.SWIPE);
        Remove(selectedId);
        RefreshArCost();
        if (!isSupportSelect)
            IconList.RefrectCostOver();
        GetEventBonus();
        ExecuteSort();
        Filter();
        InteractButtonControl();
    }

    public void OnClickConfirm()
    {
        // The carrier gives the piece up before the action is run again; otherwise OnClickEquip
        // would meet a carrier and ask the same question once more.
        if (IsCarriedBySomeone(selectedId))
            Remove(selectedId);
        View.Confirm.SetActive(false);
        if (confirmEquip)
            OnClickEquip();
        else
            OnClickRemove();
    }

    public void OnClickCancelConfirm() => View.Confirm.SetActive(false);

    void ShowConfirm(int question)
    {
        View.ConfirmText.Text = $"{Texts.Get(EquipTexts.CarriedByOther)}\n{Texts.Get(question)}";
        View.Confirm.SetActive(true);
    }

    void Remove(int equipId)
    {
        if (isSupportSelect)
        {
            Deck?.removeEquipCard(equipId);
            DataManager.Instance.isChangeSupportEquip = true;
        }
        else
        {
            uTeam?.RemoveEquipCard(equipId);
        }

        // equipedId describes the target alone, so taking a piece from another card leaves it as
        // it is.
        if (equipId == equipedId)
            equipedId = 0;
    }

    void SelectedIcon(int equipId)
    {
        // Selected needs both the old and the new id, so it runs before selectedId is overwritten.
        IconList.Selected(selectedId, equipId);
        selectedId = equipId;
        var equipment = IconList.GetEquipmentData(equipId);
        isHave = equipment?.IsHave() ?? false;
        View.Contents.Owner.SetActive(true);
        View.Contents.UpdateContentsView(equipment);
        InteractButtonControl();
    }

    void InteractButtonControl()
    {
        var isChosen = selectedId != 0 && isHave;
        View.DetailButton.Interactable = View.PowerUpButton.Interactable = isChosen;
        var mayChange = isChosen && targetCardId != 0;
        View.RemoveButton.Interactable = mayChange && IsCarriedBySomeone(selectedId);
        // A full team may still move a piece between members or replace the target's own. At a
        // cost of 10 out of 10 HasCostLeft is false, so a free piece is refused to a target with
        // nothing, but allowed when equipedId is above 0. The support deck skips the cost check.
        View.EquipButton.Interactable = mayChange && IconList.CheckCanEquip(selectedId) && selectedId != equipedId
            && (isSupportSelect || HasCostLeft() || IsCarriedBySomeone(selectedId) || equipedId > 0);
    }

    bool HasCostLeft() => uTeam is not null && uTeam.UpdateTotalEquipCost() < DataManager.Instance.GetArCostLimit();

    void ShowDetail(int equipId)
    {
        lock (lockObject)
        {
            if (IsDetailOrPowerUpOpen() || IconList.GetEquipmentData(equipId) is not { } model)
                return;

            PlaySelectVoice(model);
            detailWindow ??= EquipDetailManager.Create(Owner);
            detailWindow.Open(model, targetCardId, comradeFlag: false, OnClosePopupWindow);
        }
    }

    bool IsDetailOrPowerUpOpen() =>
        detailWindow is { Owner.ActiveSelf: true } || powerupWindow is { Owner.ActiveSelf: true };

    static void PlaySelectVoice(Equipment? equipment)
    {
        if (equipment is not null && equipment.IsAppendVoice())
            BGMManager.Instance.PlayVoice(equipment.GetSelectVoiceName());
        else
            BGMManager.Instance.PlaySE(SoundEffect.PING);
    }
}
