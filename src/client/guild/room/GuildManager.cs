/*
 * Runs a guild room from load to save, with the loaded room in myGuildData and the edited one in
 * viewGuildData. Enabling starts two routines: LoadCheck fetches the room once, draws its parts
 * and sets ready, while WindowArgumentStep waits for ready and then opens an edit window. Drawing
 * also starts CharacterLoadWait, which runs on its own and lifts the second cover. Changes go into
 * viewGuildData first, and the reload methods redraw from it. OnClickClose runs CloseRoutine,
 * which compares both rooms and lets the window close unless a needed save fails.
 */
using Corvane.Guild.SoundTest;
using Corvane.Guild.Sticker;
using Corvane.Model;

namespace Corvane.Guild;

/// <summary>
/// The guild room: it loads the room, keeps the room as it came and the copy that every editor changes, opens the
/// edit window that its argument names, and on close saves the copy when it differs.
/// </summary>
public sealed class GuildManager : Component
{
    public const string KeyMusicPlayer = "Guild.SoundPlayer.Enabled";
    public const string ValueMusicPlayer = "XhcxcUVK";
    /// <summary>
    /// SetWindow writes one of these three names into the window's argument and WindowArgumentStep
    /// reads it back, so both must keep using the same constants.
    /// </summary>
    public const string CharacterEdit = "CharacterEdit";
    public const string InteriorEdit = "InteriorEdit";
    public const string PhotoFrameWindow = "PhotoFrameWindow";

    // Each enabling covers the room twice: once until the edit window is open, once until the characters are in.
    IDisposable? windowCover;
    IDisposable? characterCover;
    Routine? closing;

    public Window? window { get; private set; }

    public GuildObjectManager instManager { get; set; } = null!;

    /// <summary>Set by the stickers' own part of the layout.</summary>
    public GuildStickerManager? stickerManager { get; set; }

    public GuildCharaManager charaManager { get; set; } = null!;

    public SceneObject LoadingObject { get; set; } = null!;

    public GuildCharacterEditWindow characterEditWindow { get; set; } = null!;

    public InteriorEditWindow interiorEditWindow { get; set; } = null!;

    public PhotoFrameEditWindow photoFrameEditWindow { get; set; } = null!;

    public GuildContentBackground contentBackground { get; set; } = null!;

    public SceneObject? btnMusicPlayer { get; set; }

    /// <summary>The room as the server gave it, or the default room; null until loaded.</summary>
    public GuildData? myGuildData { get; private set; }

    /// <summary>The copy that the editors change and that a close saves.</summary>
    public GuildData viewGuildData { get; private set; } = GuildData.DefaultData();

    /// <summary>Whether the load failed, so that the room shown is not the stored one.</summary>
    public bool loadFailed { get; private set; }

    public DataManager.LoadListener listener { get; } = new();

    /// <summary>
    /// False from enabling until LoadRoom has drawn the room; WindowArgumentStep polls it every
    /// frame.
    /// </summary>
    public bool ready { get; set; }

    public MyGuildDataManager MyGuildData { get; set; } = null!;

    Action<GuildManager>? _onClickClose;

    [Inject]
    public void Inject(MyGuildDataManager myGuildData) => MyGuildData = myGuildData;

    public void Open(Action<GuildManager>? onClickClose)
    {
        _onClickClose = onClickClose;
        Owner.SetActive(true);
    }

    /// <summary>A second tap while a close runs is ignored.</summary>
    public void OnClickClose()
    {
        if (closing is { IsDone: false })
            return;

        // The routine is kept so that the check above can see whether it is still running. On
        // failure the callback returns early, which leaves the room open with its edits.
        closing = StartRoutine(CloseRoutine(succeeded =>
        {
            if (!succeeded)
                return;
            _onClickClose?.Invoke(this);
            Close();
        }));
    }

    public void Close()
    {
        // The window, when there is one, does the closing; without it the object is only switched
        // off.
        if (window is not null)
            window.Close();
        else
            Owner.SetActive(false);
    }

    public void SetWindow(Component editWindow, bool redraw)
    {
        // A component of any other type gives null, and the window's argument then stays as it
        // was.
        var name = editWindow switch
        {
            GuildCharacterEditWindow => CharacterEdit,
            InteriorEditWindow => InteriorEdit,
            PhotoFrameEditWindow => PhotoFrameWindow,
            _ => null,
        };
        if (name is not null && window is not null)
            window.arugment = name;
        if (redraw)
            StartRoutine(WindowArgumentStep());
    }

    public void BackgroundReload() => contentBackground.SetItemId(viewGuildData.backgroundId);

    public void SetInst() => instManager.SetInst(SortInteriors(viewGuildData.instObjects));

    public void InteriorReload() => SetInst();

    public void SetCharacter() => charaManager.SetChara(viewGuildData.characters);

    public void SetSticker() => stickerManager?.SetSticker(viewGuildData.stickerObjects);

    public void StickerReload() => SetSticker();

    /// <summary>The edit copy's interiors in drawing order, wall, floor, ceiling, sorted in place.</summary>
    public static List<GuildData.Interior> SortInteriors(List<GuildData.Interior> interiors)
    {
        // The sort is stable, so interiors of the same type keep their order. ToList must run
        // before Clear, because OrderBy is lazy and would otherwise read the emptied list.
        var sorted = interiors.OrderBy(interior => interior.interiorTypeOrderBy).ToList();
        interiors.Clear();
        interiors.AddRange(sorted);
        return interiors;
    }

    public void OnBackgroundChanged(SelectList? list)
    {
        if (list is null)
            return;

        // No selected value counts as background 0. Choosing the background already shown stops
        // below, without a redraw.
        var chosen = list.GetValue() ?? 0;
        if (chosen == viewGuildData.backgroundId)
            return;

        viewGuildData.backgroundId = chosen;
        BackgroundReload();
    }

    public void OpenEditMenu(GuildMenu.MenuType type)
    {
        if (Owner.GetInChildren<GuildMenu>(includeInactive: true) is not { } menu)
            return;

        menu.OpenMenu(true);
        menu.OpenMenuBlock(type);
    }

    public Routine WaitLoadCharactor() => StartRoutine(CharacterLoadWait());

    protected override void OnCreate() => window = Get<Window>();

    protected override void OnEnable()
    {
        listener.Initialize();
        // Covers left from an earlier enabling are disposed first; overwriting the fields would
        // lose the only references that can lift them.
        EndCovers();
        windowCover = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0, cutIn: true);
        characterCover = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0);
        ready = false;
        StartRoutine(LoadCheck());
        StartRoutine(WindowArgumentStep());
        // The music button shows only when the external variable equals ValueMusicPlayer exactly.
        btnMusicPlayer?.SetActive(ExternalVars.Instance.Get(KeyMusicPlayer) == ValueMusicPlayer);
    }

    protected override void OnDisable()
    {
        // Clearing ready makes the next enabling wait for its own redraw, and ending the covers
        // here keeps a room switched off in mid-load from leaving the screen covered.
        ready = false;
        EndCovers();
    }

    protected override void OnDestroy() => EndCovers();

    void EndCovers()
    {
        // The fields are set to null after disposal, so calling this again, as from OnDisable and
        // then OnDestroy, does nothing.
        windowCover?.Dispose();
        characterCover?.Dispose();
        (windowCover, characterCover) = (null, null);
    }

    IEnumerator LoadCheck()
    {
        yield return LoadRoom();
        ready = true;
    }

    IEnumerator LoadRoom()
    {
        // The request goes out only while no room is held. A later enabling skips it and redraws
        // viewGuildData with the edits it has.
        if (myGuildData is null)
        {
            var answered = false;
            var api = CorvaneAPIFactory.GetGuildRoom().setFuncSuccess(json =>
            {
                // A null or refused answer leaves answered false, as does a request that never
                // reaches this callback, so each of them ends in the default room with loadFailed
                // set.
                answered = json is not null && !json.IsRefused();
                myGuildData = answered ? GuildData.CreateFromJSON(json!) : null;
                return true;
            });
            yield return api.start();
            loadFailed = !answered;
            myGuildData ??= GuildData.DefaultData();
            viewGuildData = new GuildData(myGuildData);
        }

        BackgroundReload();
        SetInst();
        SetCharacter();
        SetSticker();
        photoFrameEditWindow.SetFrame(viewGuildData.frameId);
        // The wait is started but not yielded on, so ready turns true without waiting for the
        // characters.
        WaitLoadCharactor();
    }

    IEnumerator WindowArgumentStep()
    {
        while (!ready)
            yield return null;

        // A missing window or argument closes all three edit windows. A name that matches no case
        // leaves them as they are, and the cover is lifted all the same.
        switch (window?.GetStringByArugment(0, null))
        {
            case null:
                CloseEditWindows(null);
                break;
            case CharacterEdit:
                CloseEditWindows(characterEditWindow);
                characterEditWindow.OpenCharacterEditWindow();
                break;
            case InteriorEdit:
                CloseEditWindows(interiorEditWindow);
                interiorEditWindow.OpenWindow();
                break;
            case PhotoFrameWindow:
                CloseEditWindows(photoFrameEditWindow);
                photoFrameEditWindow.OpenWindow();
                break;
        }

        DataManager.Instance.ShowNowDownloadingObjects(false, "", DataManager.SortOrderNowDownloadingObject.Second);
        // One frame passes before the cover goes, which gives the window just opened time to
        // appear beneath it. After a SetWindow redraw the cover is usually gone already, and the
        // null check passes over it.
        yield return null;
        windowCover?.Dispose();
        windowCover = null;
    }

    void CloseEditWindows(Component? keep)
    {
        // Each window is compared by reference with the one to keep, so null closes all three.
        if (keep != characterEditWindow)
            characterEditWindow.CloseCharacterEditWindow();
        if (keep != interiorEditWindow)
            interiorEditWindow.CloseWindow();
        if (keep != photoFrameEditWindow)
            photoFrameEditWindow.CloseWindow();
    }

    IEnumerator CharacterLoadWait()
    {
        var sorter = Owner.GetInChildren<StickerSortMixedContent>(includeInactive: true);
        sorter?.Sort();
        if (charaManager.GetCharactorCount() > 0)
        {
            // Waits at most 120 frames for the characters, so one that never loads cannot hold the
            // cover for good. With the 15 frames below that makes 135 at most, and just 15 in a
            // room without characters.
            for (var frame = 0; frame < 120 && !charaManager.IsCharactorLoaded(); frame++)
                yield return null;
        }

        yield return Wait.Frames(15);
        // Sorted again because the characters may have come in since the first sort.
        sorter?.Sort();
        characterCover?.Dispose();
        characterCover = null;
    }

    /// <summary>
    /// Saves the edit copy when it differs from the room loaded. After a failed load the room shown is not the stored
    /// one, so nothing is sent and the stored room stays. A failure asks whether to try again; the edits stay.
    /// </summary>
    IEnumerator CloseRoutine(Action<bool> onResult)
    {
        var (succeeded, message) = (false, "");
        if (btnMusicPlayer is { ActiveSelf: true }
            && Owner.GetInChildren<SoundTestManager>(includeInactive: true) is { } music)
        {
            // The close goes on only once the background music has really stopped; this wait has
            // no frame limit.
            music.OnClickStop();
            while (BGMManager.Instance.IsPlayingBGM())
                yield return null;
        }

        if (loadFailed || myGuildData is null || GuildData.isValueEquals(myGuildData, viewGuildData))
        {
            // Nothing to save counts as success, so the caller closes the room.
            onResult(true);
            yield break;
        }

        // The cover lasts only for the request and is gone before the failure popup is made, so
        // its buttons are not beneath it.
        using (FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0))
        {
            var api = CorvaneAPIFactory.PostGuildRoom(viewGuildData)
                .setFuncError((transfer, code, error) =>
                {
                    // Code 500 with the error "timeout" gives "[500]timeout". Here succeeded stays
                    // false, which leads to the popup.
                    message = $"[{code}]{error}";
                    return true;
                })
                .setFuncSuccess(json =>
                {
                    if (json is null)
                        message = Texts.Get(GuildTexts.Hidden);
                    else if (json.IsAccepted())
                    {
                        succeeded = true;
                        // The shared holder gets a copy of its own, so that it does not hold the
                        // very object the editors change.
                        MyGuildData.GuildData = new GuildData(viewGuildData);
                    }
                    else
                        message = json["errorMessage"].AsString;

                    return true;
                });
            yield return api.start();
        }

        if (!succeeded)
        {
            // The message can come from the server, so it is escaped and its markup shows as plain
            // text. Trying again stores the new routine in closing, which keeps further close taps
            // ignored during the retry.
            PopupWindowManager.CreateWindow()
                .AddMessage(GuildTexts.SaveFailed)
                .AddMessage(RichText.Escape(message))
                .AddButton(GuildTexts.TryAgain, () => closing = StartRoutine(CloseRoutine(onResult)))
                .AddButton(GuildTexts.CloseButton, isBackButton: true)
                .Show();
        }

        // Reported at once, without waiting for the popup's answer; a retry calls the same
        // onResult again with its own outcome.
        onResult(succeeded);
    }
}
