using Corvane.MasterData;

namespace Corvane.Shops;

public sealed partial class ExchangeEventItemManager
{
    public Image? bgImage { get; set; }

    public Image? charaImage { get; set; }

    public Label? txtName { get; set; }

    public Label? txtSerif { get; set; }

    public Label? txtTimeLeft { get; set; }

    /// <summary>The balloon and the name, hidden until the clerk has something to say.</summary>
    public SceneObject? clerkWords { get; set; }

    public Master_Event.PatternData? patternData { get; private set; }

    public int charaNo { get; private set; }

    public int patternId { get; private set; }

    public int patternMax { get; private set; }

    public List<int> patternHist { get; } = [-1];

    public static string SerifDecode(string text) =>
        text.Replace("&lt;br&gt;", "\n").Replace("&lt;BR&gt;", "\n").Replace("&hellip;", "…");

    public void OnClickPlayVoice()
    {
        if (patternData is null)
            return;
        patternId = DecideSerif();
        characterReaction();
    }

    /// <summary>
    /// A line other than the greeting and the two last picks, and not line 1 right after a voiced greeting. When no
    /// line qualifies, any line but the one shown; line 0 when it is the only one.
    /// </summary>
    public int DecideSerif() => DecideSerif(patternMax, patternId, patternHist);

    /// <param name="history">The recent picks, and 0 after a voiced greeting; the pick is added to it.</param>
    public static int DecideSerif(int lines, int shown, List<int> history)
    {
        var allowed = Enumerable.Range(1, Math.Max(0, lines - 1))
            .Where(line => !history.Contains(line) && !(line == 1 && history.Contains(0))).ToList();
        if (allowed.Count == 0)
            allowed = [.. Enumerable.Range(0, lines).Where(line => line != shown)];
        var pick = allowed.Count == 0 ? 0 : allowed[Chance.Range(0, allowed.Count)];
        history.Add(pick);
        if (history.Count >= 3)
            history.RemoveAt(0);
        return pick;
    }

    public void characterReaction()
    {
        if (patternData?.serif.ElementAtOrDefault(patternId) is not { } line)
            return;
        var pattern = patternData;
        var image = charaImage;
        if (image is not null)
        {
            var name = Master_Card.GetCharacterImageName(pattern.filename, line.face_id, line.skin_id, 0);
            StartRoutine(ResourceManager.Load<Picture>(name, picture =>
            {
                if (picture is null || !image.IsAlive)
                    return;
                image.Picture = picture;
                image.SetNativeSize();
                image.Owner.Position = pattern.pos;
                image.Owner.Scale = new Vector2(pattern.scale);
                image.Enabled = true;
            }));
        }

        clerkWords?.SetActive(true);
        if (txtName is not null)
            txtName.Text = LocalizeManager.GetLocalizeWord(pattern.name);
        if (txtSerif is not null)
            txtSerif.Text = SerifDecode(LocalizeManager.GetLocalizeWord(line.text));
        if (string.IsNullOrEmpty(line.voice))
            return;
        if (patternId == 0)
            patternHist.Add(0);
        BGMManager.Instance.PlayVoice(line.voice);
    }

    IEnumerator loadBackground(string filename)
    {
        var image = bgImage;
        yield return ResourceManager.Load<Picture>(filename, picture =>
        {
            if (picture is not null && image is not null && image.IsAlive)
                image.Picture = picture;
        });
    }

    // Without an event, a background or a line there is no clerk, and the overlay is lifted all the same.
    IEnumerator ShowImage()
    {
        DataManager.Instance.ShowNowDownloadingObjects(true, "", DataManager.SortOrderNowDownloadingObject.Second);
        try
        {
            if (eventId == 0 || mstEvent.exchangeShop is not { } shop || shop.background.filename.Length == 0
                || shop.pattern.Length == 0)
                yield break;
            charaNo = Chance.Range(0, shop.pattern.Length);
            patternData = shop.pattern[charaNo];
            (patternId, patternMax) = (0, patternData.serif.Length);
            yield return loadBackground(shop.background.filename);
            if (patternMax == 0)
            {
                patternData = null;
                yield break;
            }

            characterReaction();
        }
        finally
        {
            DataManager.Existing?.ShowNowDownloadingObjects(
                false, "", DataManager.SortOrderNowDownloadingObject.Second);
        }
    }
}
