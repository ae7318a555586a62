using Corvane.Data.Battle;
using Corvane.MasterData;

namespace Corvane.Battle;

/// <summary>The page of explanations with which each wave of the two tutorial quests begins.</summary>
public sealed class BattleHelpManager : Component
{
    /// <summary>Game texts, a line each, of which the first is the title.</summary>
    static readonly Dictionary<(int Quest, int Wave), int[]> Pages = new()
    {
        [(CSDEF.QUESTID_TUTORIAL_1_1, 1)] = [78, 604, 405, 407, 403, 605, 606],
        [(CSDEF.QUESTID_TUTORIAL_1_1, 2)] = [608, 609, 419, 610, 611, 612, 418],
        [(CSDEF.QUESTID_TUTORIAL_1_1, 3)] = [607, 399, 613, 614, 615, 616, 410],
        [(CSDEF.QUESTID_TUTORIAL_1_1, 4)] = [412, 413, 617, 400, 618, 619, 402, 408],
        [(CSDEF.QUESTID_TUTORIAL_1_2, 1)] = [620, 621, 622, 623, 624, 406],
        [(CSDEF.QUESTID_TUTORIAL_1_2, 2)] = [417, 625, 626, 404, 627, 628, 629],
        [(CSDEF.QUESTID_TUTORIAL_1_2, 3)] = [630, 631, 632, 633, 634, 635, 636],
        [(CSDEF.QUESTID_TUTORIAL_1_2, 4)] = [417, 415, 414, 637, 416, 638],
    };

    public required BattleManager battleManager { get; init; }

    public SceneObject battleHelpObjects { get; set; } = null!;

    public Label battleHelpText { get; set; } = null!;

    /// <summary>The picture's places for the wave's foes, in the order of the wave's list.</summary>
    public Image[] foeFigures { get; set; } = [];

    public SceneObject battleHelpButton { get; set; } = null!;

    /// <summary>
    /// Closes a page that was opened to tell of a half-turn without a move, and lets that half-turn pass.
    /// </summary>
    public SceneObject battleHelpButtonWithAfterMovedOn { get; set; } = null!;

    public void Open(bool isMyTurnSkip)
    {
        var info = battleManager.battleInfo;
        if (!Pages.TryGetValue((info.questInfo.questId, info.nowWave), out var page))
            return;

        Owner.SetActive(true);
        battleHelpButtonWithAfterMovedOn.SetActive(isMyTurnSkip);
        if (isMyTurnSkip)
            return;

        battleHelpButton.SetActive(true);
        battleObjectsOn();
        ShowFoes(info.questInfo.GetPhase(info.nowWave)?.enemies ?? []);
        battleHelpText.Text = string.Concat(page.Select(line => Texts.Get(line) + '\n'));
    }

    // As many as there are places; the tutorial's waves have no more.
    void ShowFoes(Enemy[] wave)
    {
        var pictures = wave.Select(foe => Master_Card.Find(foe.cardId) is { } card
                ? Master_Card.GetCharacterImageName(card.filename, foe.faceId, foe.skinId, 0)
                : null)
            .OfType<string>().ToArray();
        foreach (var (place, figure) in foeFigures.Index())
        {
            figure.Picture = null;
            figure.Owner.SetActive(place < pictures.Length);
            if (place < pictures.Length)
                ResourceManager.LoadImage(figure, pictures[place]);
        }
    }

    public void Close()
    {
        battleHelpButton.SetActive(false);
        battleHelpButtonWithAfterMovedOn.SetActive(false);
        battleHelpObjects.SetActive(false);
        Owner.SetActive(false);
    }

    public void OnClickBattleHelpEnd() => Close();

    public void OnClickBattleHelpEnd_WithAfterMoveOn()
    {
        PieceManager.Instance.afterMoved = true;
        Close();
    }

    public void battleObjectsOn() => battleHelpObjects.SetActive(true);

    // A player who does at once what the page says need not close it first.
    protected override void OnFrame()
    {
        if (battleManager.CurrentEventState != BattleManager.EventStatus.Default)
            Close();
    }
}
