namespace Corvane;

/// <summary>The overlay of long downloads, with a picture and tips to pass the time.</summary>
public sealed class NowDownloadingManager : Component
{
    const int DefaultText = 6632;
    const int PictureCount = 51;

    static readonly int[] Tips = [.. Enumerable.Range(2789, 71), 3237, 3238];

    string showText = "";
    bool moveTextStart;
    int textIndex;
    float timeCount;
    Tween? fadeIn;

    public Image mangaImage { get; set; } = null!;

    public Label tipsText { get; set; } = null!;

    public Label downloadText { get; set; } = null!;

    public static string GetLoadingHelp() =>
        LocalizeManager.GetLocalizeGameText(Tips[Chance.Cosmetic.Next(Tips.Length)]);

    /// <summary>The picture changes with the player's progress and with the hour.</summary>
    public static string PictureName(long rankExp, long playerId, int hour) =>
        $"sprite_manga_{(rankExp + rankExp % 7 + playerId + hour) % PictureCount + 1:000}";

    public void Open(string? inputShowText)
    {
        moveTextStart = true;
        SetText(string.IsNullOrEmpty(inputShowText) ? Texts.Get(DefaultText) : inputShowText);
    }

    public void SetText(string? inputShowText)
    {
        showText = inputShowText ?? "";
        var dots = new string('…', textIndex + 1);
        downloadText.Text = dots + showText + dots;
    }

    public void Close() => moveTextStart = false;

    public void OnClickScreen() => tipsText.Text = GetLoadingHelp();

    protected override void OnEnable()
    {
        // Most loads from a near server are over before this shows, and so do not flash.
        var group = Owner.GetOrAdd<Group>();
        group.Alpha = 0;
        fadeIn?.Kill();
        fadeIn = group.FadeTo(1, 0.15f).Delayed(0.15f).InRealTime();
        OnClickScreen();
        var player = DataManager.Instance.user_Player;
        ResourceManager.LoadImage(mangaImage, PictureName(player.playerRankExp, player.playerId, Clock.Now.Hour));
    }

    protected override void OnFrame()
    {
        if (!moveTextStart || (timeCount += Time.Delta) <= 1)
            return;

        (timeCount, textIndex) = (0, (textIndex + 1) % 4);
        SetText(showText);
    }
}
