/*
 * Prepares a battle, either new or resumed from a save. Phase_Init clears the last battle, builds
 * the board and the team, caches the pictures and then chooses between Phase_Load and a new start.
 * Phase_Load restores the save onto the board that Phase_Init has built; if that fails, it resets
 * and builds everything again. SaveProgress writes the snapshot and the action log under a shared
 * number, by which a resume matches them.
 */
using Corvane.Battle.Log;
using Corvane.Data.Battle;
using Corvane.MasterData;
using Corvane.Team.Card;
using static Corvane.BattleInfo;
using SaveData = Corvane.Battle.Resume.SaveData;

namespace Corvane.Battle;

public partial class BattleManager
{
    /// <summary>
    /// Holds the unit views and the move area marker. ResetBattle destroys them, so whatever is
    /// created for one battle must be added here or it outlives a rebuild.
    /// </summary>
    readonly List<SceneObject> createdObject = [];

    // Counts the saves of this battle, so that a resume can tell whether its snapshot and its log belong together.
    int saveNumber;

    public IEnumerator Phase_Init()
    {
        BGMManager.Instance.Stop();
        ResetBattle();
        // A quest without a battle skips all setup and goes straight to the win phase.
        if (!Quest.hasBattle)
        {
            ShowLoading("");
            Board.Owner.SetActive(false);
            nextPhase = ProcessPhase.Win;
            yield break;
        }

        ShowQuest();
        SetUpBoard();
        yield return PreloadPictures();

        // Either save alone leads to Phase_Load. If the snapshot turns out to be missing there,
        // TryResume fails and a new battle begins.
        if (SaveData.ExistSaveData() || BattleActionLog.ExistSaveData())
            nextPhase = ProcessPhase.Load;
        else
            BeginNewBattle();
    }

    public IEnumerator Phase_Load()
    {
        // Kept aside because ResetBattle passes the same quest data to the new BattleInfo and
        // would not restore this value. It has to be back before SetUpBoard, as AttachPlayer reads
        // it.
        var supportPlayer = battleInfo.questInfo.supportPlayer;
        if (!TryResume())
        {
            // Whatever was restored before the damage showed is thrown away.
            battleInfo.questInfo.supportPlayer = supportPlayer;
            ResetBattle();
            SetUpBoard();
            BeginNewBattle();
            yield break;
        }

        yield return Wait.RealSeconds(0.5);
        LiftLoadingOverBattle();
    }

    public void ResumeDataSave()
    {
        try
        {
            SaveData.Factory().Save();
        }
        catch (Exception error)
        {
            Engine.Log.Error("battle resume data write failed. " + error.Message);
        }
    }

    void SaveProgress()
    {
        // Raised before the attempt, so a failed snapshot uses up its number: if the fifth fails,
        // the next pair is saved as 6.
        saveNumber++;
        SaveData snapshot;
        try
        {
            snapshot = SaveData.Factory();
        }
        catch (Exception error)
        {
            Engine.Log.Error("battle resume data write failed. " + error.Message);
            // Without a snapshot the log is still written, on its own.
            battleLog.Save();
            return;
        }

        battleLog.SaveWith(snapshot, saveNumber);
    }

    /// <summary>
    /// Both go together, since Phase_Init takes either one for a battle to resume.
    /// </summary>
    static void DeleteProgress()
    {
        SaveData.Delete();
        BattleActionLog.Delete();
    }

    void ResetBattle()
    {
        Board.Init();
        Units.ClearAllList();
        createdObject.ForEach(created => created.Destroy());
        createdObject.Clear();
        Character.ResetMemberId();
        Piece.ResetNewMemberId();
        CommunityMemberCount = 0;

        var data = Store.user_Quest ?? throw new InvalidOperationException("No quest has been started.");
        battleInfo = new BattleInfo { questInfo = data, totalize = { token = data.token } };
        battleLog = new BattleActionLog(this);
        saveNumber = 0;
    }

    void SetUpBoard()
    {
        ReadSettings();
        (Board.battleMaxX, Board.battleMaxY) = (Quest.maxColumn, Quest.maxRow);
        CentreFrontLine();
        // Needs the board size set above: CreateMember converts formation positions with
        // Board.battleMaxY.
        CreateTeamCharacter();

        pieceMoveArea = CreateAreaMarker(fieldObject.Find("MoveArea"));
        if (pieceMoveArea is null)
            return;

        pieceMoveArea.SetActive(false);
        createdObject.Add(pieceMoveArea);
    }

    void BeginNewBattle()
    {
        battleLog = new BattleActionLog(this);
        battleLog.SetQuestStartTime();
        nextPhase = ProcessPhase.WaveSetup;
        // The opening line is spoken only when the wave names no voice file of its own.
        if (Wave.voiceFilename is null)
            PlayBattleStartVoice();
    }

    void PlayBattleStartVoice()
    {
        // Picks among cards of rarity 3 and up. The default entry keeps the list from being empty,
        // so the random index below is valid.
        var speakers = battleInfo.questInfo.members.Select(member => member.cardId)
            .Where(cardId => cardId != 0 && Master_Card.Get(cardId).rarity > 2)
            .DefaultIfEmpty(CSDEF.PLAYER_CARD1_ID)
            .ToList();
        var speaker = speakers[Chance.Cosmetic.Next(speakers.Count)];
        Store.PlayCardVoice(speaker, "battlestart", UserCard.findById(speaker).SkinId);
    }

    /// <summary>
    /// Turns any error into false, so a damaged save costs the progress but not the battle. What
    /// was half restored is left for Phase_Load to clear.
    /// </summary>
    bool TryResume()
    {
        try
        {
            Resume(SaveData.Read() ?? throw new InvalidDataException("resume savedata read error."));
            return true;
        }
        catch (Exception error)
        {
            Engine.Log.Warning("savedata load error." + error.Message);
            return false;
        }
    }

    /// <summary>
    /// The team already stands from SetUpBoard, so only the enemies are created here. SendOutTeam
    /// must follow save.Resume, because it selects by who is alive.
    /// </summary>
    void Resume(SaveData save)
    {
        save.ResumeBeforeInit();
        AnnounceWave();
        CreateEnemyCharacter();
        save.Resume();
        SendOutTeam();
        if (!Units.characterList.OnField().All(unit => Board.HasRoom(unit, unit.NowPos)))
            throw new InvalidDataException("The saved units do not fit the board.");

        // A log that cannot be loaded for this snapshot is replaced by an empty one, and the
        // battle resumes all the same. Numbering continues from the snapshot: resumed at 7, the
        // next save is 8.
        battleLog = BattleActionLog.Load(savedWith: save) ?? new BattleActionLog(this);
        saveNumber = save.SaveNumber;
    }

    /// <summary>
    /// Downloads every picture that can appear, behind an overlay that stays up until the wave is ready.
    /// </summary>
    IEnumerator PreloadPictures()
    {
        var data = battleInfo.questInfo;
        // A cardId of 0 marks an empty slot, which has no pictures.
        var enemyCards = data.phases.SelectMany(wave => wave.enemies, (_, enemy) => enemy.cardId).Where(id => id != 0);
        var names = data.members.Where(member => member.cardId != 0).SelectMany(PicturesOfMember)
            .Concat(enemyCards.SelectMany(PicturesOfCard))
            .Distinct()
            .ToList();
        if (names.Count == 0)
            yield break;

        ShowLoading(Progress(0));
        // Bundles load one after another, and the text changes after each: with 12 names, the
        // third shows 3 / 12.
        foreach (var (index, name) in names.Index())
        {
            yield return Store.DoCacheBundle(name);
            Store.ShowNowDownloadingObjectsChangeText(
                Progress(index + 1), DataManager.SortOrderNowDownloadingObject.Second);
        }

        string Progress(int loaded) => $"{Texts.Get(BattleTexts.Loading)} ... {loaded} / {names.Count}";
    }

    static IEnumerable<string> PicturesOfCard(int cardId) =>
        [Master_Card.Get(cardId).GetIconImageName(0, 0, 0), Master_Card.Get(cardId).GetCharacterImageName(0, 0, 0)];

    // A player character's pictures carry the body type in their names, as the board and the cut-ins ask for them.
    IEnumerable<string> PicturesOfMember(Member member)
    {
        var card = Master_Card.Get(member.cardId);
        if (!card.isPlayer(true))
            return PicturesOfCard(member.cardId);

        // A friend's card falls back to the user's own body type when no support player is known.
        var bodyType = member.isFriend && battleInfo.questInfo.supportPlayer is { } friend
            ? friend.bodyType
            : User_Player.getMyBodyType();
        return [card.GetIconImageName(0, 0, bodyType), card.GetCharacterImageName(0, 0, bodyType)];
    }
}
