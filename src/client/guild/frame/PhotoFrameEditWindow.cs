using System.Text.RegularExpressions;

namespace Corvane.Guild;

/// <summary>Steps through the frames; OK hangs the one shown in the room's edit copy.</summary>
public sealed class PhotoFrameEditWindow : Component
{
    const string Enable = "enable";

    // Made again when the language changes.
    static ((string Opening, string Closing) Marks, Regex Pattern)? bracketed;

    public Animator? animator { get; set; }

    public PhotoFrameManager photoManager { get; set; } = null!;

    public Label photoFrameLabel { get; set; } = null!;

    /// <summary>The position held when the window opened.</summary>
    public int? photoFrameIdBackup { get; private set; }

    public GuildManager? parentGuildManager { get; set; }

    public Signal onOpen { get; } = new();

    public Signal onClose { get; } = new();

    public void OpenWindow()
    {
        findGuildManager()?.SetWindow(this, redraw: false);
        if (!this.Opens(animator, onOpen))
            return;

        BackupData();
        RedrawWindowInfo();
    }

    public void CloseWindow()
    {
        animator?.SetBool(Enable, false);
        onClose.Invoke();
    }

    public void OnClickNextPhotoFrame()
    {
        photoManager.NextFrame();
        RedrawWindowInfo();
    }

    public void OnClickPrevPhotoFrame()
    {
        photoManager.PrevFrame();
        RedrawWindowInfo();
    }

    /// <summary>With no frame current, no frame is what is written.</summary>
    public void OnClickOK()
    {
        if (findGuildManager() is { } manager)
            manager.viewGuildData.frameId = photoManager.GetNowFrame()?.id ?? 0;
        ClearBackup();
        CloseWindow();
    }

    public void OnClickCancel()
    {
        RestoreData();
        CloseWindow();
    }

    public void SetFrame(int frameId) => photoManager.InitFrame(frameId);

    public void RedrawWindowInfo()
    {
        var text = LocalizeManager.GetLocalizeWord(photoManager.GetNowFrame()?.photoName) ?? "";
        photoFrameLabel.Text = NameIn(text);
    }

    /// <summary>
    /// The content of the first pair of the brackets that set a title apart in the player's language, or the whole
    /// text when it has none.
    /// </summary>
    public static string NameIn(string text)
    {
        var marks = Texts.TitleMarks();
        if (marks.Opening == "" || marks.Closing == "")
            return text;

        if (bracketed is not { } made || made.Marks != marks)
        {
            var pattern = $"{Regex.Escape(marks.Opening)}(?<name>.*?){Regex.Escape(marks.Closing)}";
            bracketed = made = (marks, new Regex(pattern));
        }

        var found = made.Pattern.Match(text);
        return found.Success ? found.Groups["name"].Value : text;
    }

    public void BackupData() => photoFrameIdBackup = photoManager.GetNowSelectIdx();

    public void RestoreData()
    {
        if (photoFrameIdBackup is not { } position)
            return;

        photoManager.SetSelectIdx(position);
        RedrawWindowInfo();
    }

    public void ClearBackup() => photoFrameIdBackup = null;

    public GuildManager? findGuildManager() => parentGuildManager ??= Owner.GetInParent<GuildManager>();

    protected override void OnEnable() => RedrawWindowInfo();
}
