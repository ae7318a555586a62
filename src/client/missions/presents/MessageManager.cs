using Corvane.MasterData;

namespace Corvane.Present;

/// <summary>An opened letter: its text, and what became of its present.</summary>
public sealed class MessageManager : Component
{
    const int PiecesText = 190;
    const int EquipmentText = PresentTexts.EquipmentCounter;
    const int AlreadyReceivedText = 204;
    const int ReceivedText = 222;
    const int NotReceivedText = 248;
    const int ThrownAwayText = PresentTexts.ThrownAway;

    Action<MessageManager>? onClickOK;

    public required Label messageText { get; init; }

    public MessageBoxManager.Message? openMessage { get; private set; }

    public static string GetPresentText(MessageBoxManager.Message letter) => letter.presentType switch
    {
        MessageBoxManager.Message.PresentType.CARD when Master_Card.Find(letter.presentId) is { } card =>
            Bracketed(card.name, card.getCharaName(false)),
        MessageBoxManager.Message.PresentType.ITEM when Master_Item.Find(letter.presentId) is { } item =>
            item.name + " x " + letter.presentNum + " " + Texts.Get(PiecesText),
        MessageBoxManager.Message.PresentType.EQUIP when Master_Equip.Find(letter.presentId) is { } equip =>
            equip.Name + " x " + letter.presentNum + " " + Texts.Get(EquipmentText),
        _ => "？？？",
    };

    /// <summary>A name set apart as a title, and what follows it; a brace in either stays as it is.</summary>
    public static string Bracketed(string name, string rest) => Texts.Titled(name) + rest;

    public void Open(MessageBoxManager.Message letter, Action<MessageManager> onOk)
    {
        messageText.Text = "";
        onClickOK = onOk;
        Owner.SetActive(true);
        openMessage = letter;
        StartRoutine(Show(letter));
    }

    public void OnClickOK()
    {
        onClickOK?.Invoke(this);
        Close();
    }

    public void OnClickErase() => Close();

    public void Close() => Owner.SetActive(false);

    IEnumerator Show(MessageBoxManager.Message letter)
    {
        yield return letter.Read();
        var text = LocalizeManager.GetLocalizeWord(letter.subject) + "\n\n"
            + LocalizeManager.GetLocalizeWord(letter.message);
        if (!letter.hasPresent)
        {
            yield return letter.Delete();
            messageText.Text = RichText.Escape(text);
            yield break;
        }

        var present = GetPresentText(letter);
        if (letter.CouldRaiseNothing)
        {
            yield return letter.Delete();
            text += "\n" + Texts.Get(letter.enable ? NotReceivedText : ThrownAwayText).Replace("{0}", present);
        }
        else if (letter.isPresentReceived)
        {
            yield return letter.Delete();
            text += "\n" + present + Texts.Get(AlreadyReceivedText);
        }
        else
        {
            yield return letter.Receive(chain: true);
            text += "\n" + Texts.Get(letter.lastReceiveResult ? ReceivedText : NotReceivedText).Replace("{0}", present);
            if (letter.lastReceiveResult)
                text += string.Concat(letter.told.SelectMany(gain => gain.Notes()).Select(note => "\n" + note));
        }

        messageText.Text = RichText.Escape(text);
    }
}

/// <summary>Asks before a present, or all of them, is taken out.</summary>
public sealed class MessagePresentGetConfirm : Component
{
    const int QuestionText = 2710;
    const int AllText = 470;
    const int AllButLimitedText = 671;

    public required Label messageText { get; init; }

    public required Button CancelButton { get; init; }

    public required Button GetButton { get; init; }


    public void Init(Action action)
    {
        Owner.SetActive(true);
        SetGetCaption(PresentTexts.Receive);
        CancelButton.Clicked.Clear();
        GetButton.Clicked.Clear();
        CancelButton.Clicked.Add(() => Owner.SetActive(false));
        GetButton.Clicked.Add(() => ReceivePresent(action));
    }

    // Put in without a formatter: a name that holds a brace is shown as it is. The question is one text with the
    // name in its place, as each language orders it, rather than a quote followed by "を受け取りますか？".
    public void SetMessage(string text) => messageText.Text = Texts.Get(QuestionText).Replace("{0}", text);

    public void OpenSingleGetConfirm(Action action, string text)
    {
        Init(action);
        SetMessage(text);
    }

    /// <summary>Asks to throw away a letter whose present would raise nothing, saying so.</summary>
    public void OpenThrowAwayConfirm(Action action, string text)
    {
        Init(action);
        SetGetCaption(PresentTexts.ThrowAway);
        messageText.Text = Texts.Get(PresentTexts.ThrowAwayQuestion).Replace("{0}", text);
    }

    public void OpenAllGetConfirm(Action action) => OpenSingleGetConfirm(action, Texts.Get(AllText));

    public void OpenAllSelectionGetConfirm(Action action) => OpenSingleGetConfirm(action, Texts.Get(AllButLimitedText));

    // The button's text setter too, if it has one, or it would put its first text back at the next enable.
    void SetGetCaption(int number)
    {
        GetButton.Owner.GetInChildren<TextSetter>()?.StringNumber =
            number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        GetButton.Owner.GetInChildren<Label>()!.Text = Texts.Get(number);
    }

    public void ReceivePresent(Action action)
    {
        Owner.SetActive(false);
        action();
    }
}
