/*
 * Plays the cut-in as one routine, started by OnEnable. It loads the fixed pictures, waits for
 * cardId, loads the card and the item icons, then plays the clip until it ends or a tap stops it.
 * Either way onNext runs and the window closes. The item list is read once cardId is there, so it
 * has to be set no later than the card.
 */
using Corvane.Card.PowerUp;
using Corvane.Item;
using Corvane.MasterData;
using Corvane.Team.Card;

namespace Corvane.Card;

/// <summary>
/// The short performance between a power-up and its result. The opener sets the card right after opening it. It pauses
/// the music, which the result window resumes.
/// </summary>
public sealed class CardPowerUpCatinManager : Component
{
    const int LeastRarityWithOwnFace = 3;

    List<CutInObjectGroup> groups = [];

    public enum AnimationType { CardLvUp }

    public int? cardId { get; set; }

    public IReadOnlyList<int> itemIdList { get; set; } = [];

    public Action<CardPowerUpCatinManager>? onNext { get; set; }

    /// <summary>By animation type.</summary>
    public MotionClip[] animationClips { get; set; } = [];

    public Image imgBackground { get; set; } = null!;

    public Image imgCardImage { get; set; } = null!;

    public Image imcCardIconImage { get; set; } = null!;

    public Image imgMagicCircleOut { get; set; } = null!;

    public Image imgMagicCircleIn { get; set; } = null!;

    public SceneObject parentImageGroup { get; set; } = null!;

    /// <summary>Receives the sparks, which play when the clip activates it.</summary>
    public SceneObject burst { get; set; } = null!;

    Animator Animation => Owner.GetOrAdd<Animator>();

    /// <summary>Skips to the end.</summary>
    public void OnClickWindow() => Animation.Stop();

    protected override void OnCreate()
    {
        // One group per ImageGourpMax slots by whole-number division: 20 slots and 5 images give 4
        // groups. CutInLayout.Group has places for just four.
        groups = [.. Enumerable.Range(0, CardPowerUpManager.SelectedItemCountMax / CutInObjectGroup.ImageGourpMax)
            .Select(CutInLayout.Group)];
        parentImageGroup.Holding(groups.Select(group => group.Owner));
    }

    protected override void OnEnable() => StartRoutine(AutoAnimationStart());

    static IEnumerator Load(Image image, string name) => DataManager.Instance.GetSpriteOnImageFromBundle(name, image);

    IEnumerator AutoAnimationStart()
    {
        yield return AutoLoad();
        // An index beyond the array gives null. The error is then logged, but the routine still
        // goes on to onNext, so the player isn't stuck here.
        if (animationClips.ElementAtOrDefault((int)AnimationType.CardLvUp) is { } clip)
        {
            Animation.Add(clip).Play(clip.Name);
            yield return Wait.While(() => Animation.IsPlaying);
        }
        else
        {
            Log.Error($"Animation ClipId Over Error[{(int)AnimationType.CardLvUp}]");
        }

        onNext?.Invoke(this);
        Get<Window>()!.Close();
    }

    IEnumerator AutoLoad()
    {
        using var overlay = LoadingTips.Show();
        BGMManager.Instance.Pause();
        yield return Load(imgBackground, "sprite_bg_system");
        yield return Load(imgMagicCircleOut, "sprite_magicCircle_Out2");
        yield return Load(imgMagicCircleIn, "sprite_magicCircle_In2");
        yield return ResourceManager.LoadEffect("Effect/eff_powerup", sparks => burst.Holding(sparks?.Clone()));
        // OnEnable can start this routine before the opener has set the card. The loading overlay
        // stays up during the wait, as it is disposed when the routine ends.
        yield return Wait.Until(() => cardId is not null);
        yield return LoadCard(UserCard.findById(cardId!.Value));

        // The index runs on through the groups: with five images each, index 7 is the third image
        // of the second group. Past the end of the list the id is 0, which hides the image like an
        // empty slot.
        foreach (var (index, image) in groups.SelectMany(group => group.images).Index())
        {
            var itemId = itemIdList.ElementAtOrDefault(index);
            image.Owner.SetActive(itemId != 0);
            if (itemId != 0)
                yield return Load(image, Materials.IconOf(itemId));
        }

        // Has to follow the loop, because a group is shown or hidden by what its images' active
        // flags are now.
        groups.ForEach(group => group.Get<CutInObjectGroupActiveSetter>()!.Set());
    }

    IEnumerator LoadCard(UserCard card)
    {
        var master = Master_Card.Get(card.CardId);
        var faceId = master.rarity < LeastRarityWithOwnFace ? 1 : 0;
        yield return Load(imgCardImage, master.GetCharacterImageNameFriendly(faceId, card.SkinId, 0));
        yield return Load(imcCardIconImage, master.GetIconImageNameFriendly(faceId, card.SkinId));

        // Shrinks a picture that is too large but doesn't enlarge a small one: 2000 x 1000 on a
        // 1000 x 800 screen gives min(1, 0.5, 0.8) = 0.5. The clip scales the Figure box around
        // the image, so this scale survives the animation.
        var size = imgCardImage.Picture?.Size ?? Vector2.One;
        imgCardImage.Sized(size.X, size.Y).Scaled(Math.Min(1, Math.Min(Screen.Width / size.X, Screen.Height / size.Y)));
    }
}
