/*
 * Presents a PowerUpResult as figures before and after. OnEnable starts a routine that waits for
 * the result, loads the card's picture and the titles, fills in the texts and plays a sound. The
 * old figures come from the result, but many of the new ones are read from the UserCard, so the
 * card must already be updated when the result is set. A tap resumes the music, calls onFinish and
 * closes the window.
 */
using Corvane.MasterData;
using Corvane.Team;
using Corvane.Team.Card;
using static Corvane.Card.CardPowerUpManager;

namespace Corvane.Card;

/// <summary>Shows what a power-up did, until it is tapped. The opener sets the result right after opening it.</summary>
public sealed class CardPowerUpResultManager : Component
{
    const float FigureOffsetX = -380;
    /// <summary>
    /// A property, so the texts are looked up at each use and not once when the class is loaded.
    /// </summary>
    static string LevelNames =>
        $"Lv\n{Texts.Get(TeamTexts.Hp)}\n{Texts.Get(TeamTexts.Atk)}\n{Texts.Get(Texts.Exp)}";

    public PowerUpResult? powerUpResult { get; set; }

    public Action<CardPowerUpResultManager>? onFinish { get; set; }

    public Image imgBackground { get; set; } = null!;

    public Image imgCardIllust { get; set; } = null!;

    public Image imgWindowTitle { get; set; } = null!;

    public Image imgResultType { get; set; } = null!;

    public ParamTexts Before { get; set; } = null!;

    public ParamTexts After { get; set; } = null!;

    public SceneObject objNoteWindow { get; set; } = null!;

    public Label txtNoteText { get; set; } = null!;

    /// <summary>
    /// The grade is the end of the file name: a limit break has grade 1 and loads
    /// sprite_titleImage_cardPowerUpResult1.
    /// </summary>
    public static string GetFilenameWindowTitle(PowerUpResult result) =>
        $"sprite_titleImage_cardPowerUpResult{GradeOf(result)}";

    public static string GetFilenameWindowResult(PowerUpResult result) =>
        RaisedNothing(result) ? "sprite_titleImage_noparameterUp" : "sprite_titleImage_parameterUp";

    public void OnClickDisplay()
    {
        BGMManager.Instance.Replay();
        onFinish?.Invoke(this);
        Get<Window>()!.Close();
    }

    protected override void OnEnable() => StartRoutine(AutoDisplay());

    /// <summary>
    /// True just for a skill-up that gained neither a level nor a plus value. With lvUpNum 0 and
    /// addValue 3 it is false, since the plus value rose.
    /// </summary>
    static bool RaisedNothing(PowerUpResult result) =>
        result is { powerUpType: PowerUpType.SkillUp, lvUpNum: < 1, extendParams.skill.addValue: 0 };

    /// <summary>
    /// A level-up brings its own grade in successKind. The other types get 0 if nothing rose and 1
    /// otherwise.
    /// </summary>
    static int GradeOf(PowerUpResult result) =>
        result.powerUpType == PowerUpType.LvUp ? result.successKind : RaisedNothing(result) ? 0 : 1;

    static IEnumerator Load(Image image, string name) => DataManager.Instance.GetSpriteOnImageFromBundle(name, image);

    /// <summary>What the limit break to the card's present count has brought.</summary>
    static IEnumerable<string> UnlocksOf(UserCard card)
    {
        // The count already includes this limit break, so the old cap is the one at count - 1. At
        // a count of 2 the line compares the caps for 1 and 2 breaks. A count below 1 would look
        // up a negative break.
        var (master, count) = (Master_Card.Get(card.CardId), card.LimitBreakCount);
        yield return Texts.Get(PowerUpTexts.LevelCapRaised)
            + Texts.Format(PowerUpTexts.RaisedCap, CapAt(count - 1), CapAt(count));
        // The index and the number shown are both count + 1, so the first limit break looks for
        // skill 2. Past the end of the list the id is 0, and Master_Skill isn't asked.
        if (master.skillId.ElementAtOrDefault(count + 1) is > 0 and var skillId
            && Master_Skill.Get(skillId) is { isEmpty: false } skill)
            yield return Texts.Get(Texts.Skill) + Texts.Format(PowerUpTexts.NewSkill, count + 1, skill.name);

        var chara = Master_Chara.Get(master.charaId);
        // Each of the first three limit breaks can open a quest of the character. Other counts
        // give 0, which adds no line, and neither does a quest outside its term.
        var questId =
            count switch { 1 => chara.chara1QuestId, 2 => chara.chara2QuestId, 3 => chara.loveQuestId, _ => 0 };
        if (questId > 0 && Master_Quest.Get(questId) is { isEmpty: false } quest && quest.InTerm())
            yield return Texts.Get(PowerUpTexts.NewQuest) + Texts.Format(PowerUpTexts.NewQuestName, quest.name);

        int CapAt(int breaks) => Master_Card_Limit.Get(card.CardId, breaks).lv;
    }

    IEnumerator AutoDisplay()
    {
        using var overlay = LoadingTips.Show();
        yield return Load(imgBackground, "sprite_bg_system");
        // The result arrives after the window has opened, and nothing below can be loaded without
        // it.
        yield return Wait.Until(() => powerUpResult is not null);

        var (result, card) = (powerUpResult!, UserCard.findById(powerUpResult!.cardId));
        yield return LoadFigure(card);
        yield return Load(imgWindowTitle, GetFilenameWindowTitle(result));
        yield return Load(imgResultType, GetFilenameWindowResult(result));
        ShowFigures(result, card);
        // A power-up that succeeded but raised nothing still gets the failure sound, in keeping
        // with its title picture.
        BGMManager.Instance.PlaySE(result.result && !RaisedNothing(result) ? SoundEffect.GET_EXP : SoundEffect.FAILURE);
    }

    IEnumerator LoadFigure(UserCard card)
    {
        var master = Master_Card.Get(card.CardId);
        yield return Load(imgCardIllust, master.GetCharacterImageNameFriendly(card.FaceId, card.SkinId, 0));
        var place = master.GetTransform(
            card.SkinId, card.FaceId, User_Player.getMyBodyType(), CharacterImageViewKind.CardPowerUp);
        // Needs the loaded picture, whose size it takes over. If GetTransform gives no place, the
        // centre counts as 0 and the figure stands at FigureOffsetX.
        imgCardIllust.SetNativeSize();
        imgCardIllust.Owner.Position = new Vector2((place?.CenterX ?? 0) + FigureOffsetX, 0);
    }

    void ShowFigures(PowerUpResult result, UserCard card)
    {
        // For a skill-up, beforeLv and lvUpNum count skill levels, for a level-up card levels: 10
        // and 3 give 13.
        var (plus, level) = (result.extendParams, result.beforeLv + result.lvUpNum);
        switch (result.powerUpType)
        {
            case PowerUpType.LimitBreak:
                ShowCounts(PowerUpTexts.LimitBreakCount, result.beforeLimitBreak, result.afterLimitBreak);
                // Builds one text with the heading on the first line and a line for each unlock
                // below it.
                txtNoteText.Text = string.Concat(UnlocksOf(card).Select(line => $"●{line}\n")
                    .Prepend(Texts.Get(PowerUpTexts.Unlocked) + "\n"));
                objNoteWindow.SetActive(true);
                break;
            // At the limit the level can't rise, so the plus value is shown instead. The test uses
            // the level before the power-up: a skill that has just reached the limit still shows
            // its levels. This case must stay above the general one, which would cover it.
            case PowerUpType.SkillUp when result.beforeLv == CSDEF.LIMIT_SKILL_LEVEL:
                Before.Show(Texts.Format(PowerUpTexts.SkillPlus, plus.skill.beforeValue));
                After.Show(Texts.Format(PowerUpTexts.SkillPlus, card.SkillPlus));
                break;
            case PowerUpType.SkillUp:
                ShowCounts(PowerUpTexts.SkillLevel, result.beforeLv, level);
                break;
            default:
                // The new level is worked out from the result, while the new cap, plus values and
                // experience are the card's present ones.
                Before.Show(LevelNames,
                    FiguresOf(card, result.beforeLv, result.beforeMaxLv, plus.lv.beforeValue, plus.hp.beforeValue,
                        plus.atk.beforeValue).SetExp(-1));
                After.Show(LevelNames, FiguresOf(card, level, card.GetNowMaxLv(), card.LevelPlus, card.HpPlus,
                    card.AtkPlus).SetExp(card.Exp));
                break;
        }
    }

    void ShowCounts(int name, int before, int after)
    {
        Before.Show(Counted(name, before, spaces: 1));
        After.Show(Counted(name, after, spaces: 1));
    }
}
