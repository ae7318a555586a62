/*
 * Edits the room's characters in place, in the manager's viewGuildData, with a backup to undo the
 * changes. Opening takes the backup and fills the rows; the picker, move, outfit and swap handlers
 * then write to Slots. OK drops the backup, while Cancel copies it back and has the manager set
 * the characters again. ObjectRedraw counts rows started and finished, and SettleSwap waits for
 * the two counts to meet before it lifts the cover that OnClickSwapButton put up.
 */
using Corvane.Card;
using Corvane.MasterData;

namespace Corvane.Guild;

/// <summary>Chooses the room's two cards, moves and zooms them, steps their outfits and swaps their slots.</summary>
public sealed class GuildCharacterEditWindow : Component
{
    const string Enable = "enable";
    const string NoPicker = "not found CardSelectManager class.";
    const double SwapSettleSeconds = 0.6;

    GuildManager? parentGuildManager;

    public Animator? animator { get; set; }

    public List<GuildCharacterEditChara> charaList { get; init; } = [];

    public GuildData.Character?[]? characterDataBackup { get; private set; }

    public Func<CardSelectManager?> cardSelectTemplate { get; set; } = CardSelectManager.Create;

    /// <summary>Switched off, so that it takes no taps, while a character is moved.</summary>
    public SceneObject UICanvas { get; set; } = null!;

    public GuildEditMoveArea objectMoveArea { get; set; } = null!;

    public Signal onOpen { get; } = new();

    public Signal onClose { get; } = new();

    public CardIconPooling? cardIconPool { get; set; }

    public int redraw_total { get; private set; }

    public int redraw_finish { get; private set; }

    /// <summary>
    /// A lookup that finds nothing is not kept, so the next use tries again.
    /// </summary>
    GuildManager? Manager => parentGuildManager ??= Owner.GetInParent<GuildManager>();

    /// <summary>
    /// This is the room's own array, so a write here changes the room. Without a manager it is
    /// empty, and the loops and slot checks below then do nothing.
    /// </summary>
    GuildData.Character?[] Slots => Manager?.viewGuildData.characters ?? [];

    public void OpenCharacterEditWindow()
    {
        Manager?.SetWindow(this, redraw: false);
        if (this.Opens(animator, onOpen))
            InitObject();
    }

    public void InitObject()
    {
        BackupCharacterData();
        ObjectRedraw();
    }

    public void CloseCharacterEditWindow()
    {
        animator?.SetBool(Enable, false);
        onClose.Invoke();
    }

    /// <summary>Keeps an older backup, so that the card picker in between loses nothing.</summary>
    public void BackupCharacterData() => characterDataBackup ??= Array.ConvertAll(Slots, Copy);

    public void RestoreCharacterData()
    {
        if (characterDataBackup is null)
            return;

        for (var slot = 0; slot < Slots.Length; slot++)
        {
            // A slot beyond the backup's end gives null and becomes empty.
            Slots[slot] = Copy(characterDataBackup.ElementAtOrDefault(slot));
        }

        characterDataBackup = null;
    }

    public void ClearBackupCharacterData() => characterDataBackup = null;

    public void OnClickOKButton()
    {
        // The next opening can take a new backup only if this one is gone, since
        // BackupCharacterData keeps one that exists.
        ClearBackupCharacterData();
        CloseCharacterEditWindow();
    }

    public void OnClickCancelButton()
    {
        // The slots go back first, so that SetCharacter runs on the restored data.
        RestoreCharacterData();
        Manager?.SetCharacter();
        CloseCharacterEditWindow();
    }

    public GuildChara? GetGuildChara(int slot) => Manager?.charaManager.findObjectByIndex(slot)?.Get<GuildChara>();

    public void ObjectRedraw()
    {
        (redraw_total, redraw_finish) = (0, 0);
        for (var slot = 0; slot < Slots.Length && slot < charaList.Count; slot++)
        {
            var character = Slots[slot];
            redraw_total++;
            // A row may answer inside this call or later, when its icon arrives. With two rows the
            // total is 2, and the drawing is done when redraw_finish is 2 as well.
            charaList[slot].SetCardAndSkinId(character?.cardId ?? 0, character?.skinId ?? 0, () => redraw_finish++);
        }
    }

    /// <summary>Any card but one of the character in the other slot; the room hides while the picker is open.</summary>
    public void ChangeCharacter(int slot)
    {
        if (Manager is not { } manager || slot < 0 || slot >= Slots.Length)
            return;

        // Choosing the same card again must not build a new record, which would reset its place,
        // outfit and scale.
        var before = Slots[slot]?.cardId ?? 0;
        // Characters are compared, not cards, so a second card of the other slot's character is
        // barred too. This slot is left out, so its own character can change to another card.
        var others = Slots.Where((character, other) => other != slot && character is { cardId: not 0 })
            .Select(character => Master_Card.Get(character!.cardId).charaId).ToHashSet();
        // The picker is fetched before the room is hidden, so a failure here leaves the room on
        // screen.
        if (cardSelectTemplate() is not { } picker)
        {
            Log.Error(NoPicker);
            return;
        }

        manager.Owner.SetActive(false);
        picker.Open(new CardSelectManager.Argument(cardId =>
        {
            // "Remove" answers card 0: the slot then holds a record without a card, which stands for no one.
            var changed = cardId != CardSelectManager.Cancelled && cardId != before;
            if (changed)
                Slots[slot] = new GuildData.Character(cardId, slot);
            // Runs after a cancel too, or the room would stay hidden.
            manager.Owner.SetActive(true);
            if (changed)
                manager.SetCharacter();
            return true;
        }, cardId => cardId == 0 || !others.Contains(Master_Card.Get(cardId).charaId)
            ? CardSelectManager.CardFilterStatus.Enable
            : CardSelectManager.CardFilterStatus.Disable, cardIconPool)
        {
            isGuild = true,
            noticeMsg = Texts.Get(GuildTexts.ChooseCompanion),
        });
    }

    public void EditCharacterPosition(int slot)
    {
        if (Slots.ElementAtOrDefault(slot) is not { } character
            || Manager?.charaManager.findObjectByIndex(slot) is not { } figure)
            return;

        UICanvas.SetActive(false);
        objectMoveArea.Open(figure, slot, () =>
        {
            UICanvas.SetActive(true);
            // The move area has already put the figure back under its own parent when this runs,
            // so the place is read there.
            var place = figure.Position;
            character.position = new Vector2(RoundToEven(place.X), RoundToEven(place.Y));
        });
    }

    public void ChangeCharacterSkin(int slot)
    {
        if (Slots.ElementAtOrDefault(slot) is not { } character || !Master_Card.IsLoaded)
            return;

        var extra = Master_Card.Get(character.cardId).bodySkinN;
        // Steps through the plain outfit 0 and the extra ones: with two extra it goes 0, 1, 2 and
        // back to 0. A card without extra outfits is set to 0.
        character.skinId = extra < 1 ? 0 : (character.skinId + 1) % (extra + 1);
        ObjectRedraw();
        GetGuildChara(slot)?.OnCharacterSkinChanged();
    }

    /// <summary>The characters keep their places; only their slots, and with them their draw order, change.</summary>
    public void OnClickSwapButton()
    {
        if (Manager is not { } manager || Slots.Length < 2)
            return;

        var (first, second) = (Copy(Slots[0]), Copy(Slots[1]));
        // A null slot and a record with card 0 both count as empty, and swapping two empty slots
        // is skipped.
        if (first is not { cardId: not 0 } && second is not { cardId: not 0 })
            return;

        var cover = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0, cutIn: true);
        (Slots[0], Slots[1]) = (second, first);
        var (figure0, figure1) = (GetGuildChara(0), GetGuildChara(1));
        // Each figure takes its new record directly, with its slot number. If either is missing,
        // the manager sets the characters instead.
        if (figure0 is not null && figure1 is not null)
        {
            figure0.SetCharacter(Slots[0], 0);
            figure1.SetCharacter(Slots[1], 1);
        }
        else
            manager.SetCharacter();

        ObjectRedraw();
        StartRoutine(SettleSwap(cover));
    }

    /// <summary>
    /// Keeps two decimals, with halves going to the even digit: 0.125 becomes 0.12 and 0.375
    /// becomes 0.38.
    /// </summary>
    public static float RoundToEven(float value) => (float)Math.Round(value, 2, MidpointRounding.ToEven);

    protected override void OnCreate() => cardIconPool ??= Owner.GetOrAdd<CardIconPooling>();

    // Hidden with the room while the card picker is open: the room opens it again afterwards, rows and all.
    protected override void OnDisable() => animator?.SetBool(Enable, false);

    static GuildData.Character? Copy(GuildData.Character? character) =>
        character is null ? null : new GuildData.Character(character);

    IEnumerator SettleSwap(IDisposable cover)
    {
        // The cover is held over the whole wait and lifted when the block is left.
        using (cover)
        {
            while (redraw_finish < redraw_total)
                yield return null;
            yield return Wait.RealSeconds(SwapSettleSeconds);
        }
    }
}
