/*
 * Checks the behaviour of a guild room on screen: how a resident is pivoted, pinched and zoomed,
 * how the interface is hidden and brought back, and how rewards, badges and numbers are shown. The
 * gesture tests take a figure and its data record from one helper and drive it with made-up
 * pointer events, calling the zoom step by hand so that no frame timing comes in. They read the
 * outcome from the record as well as from the scene object, since the two must agree. The reward
 * test uses a static cache and clears it at its end.
 */
using System.Numerics;
using Corvane.Engine;
using Corvane.Engine.Animation;
using Corvane.Engine.UI;
using Corvane.Guild;
using Corvane.Guild.Reward;

namespace Corvane.Tests;

public class GuildRoomTests : GameRig
{
    /// <summary>
    /// Changing a pivot alone would shift the figure, so its position has to make up for it. Scales
    /// other than 1 catch a shift worked out from the unscaled size.
    /// </summary>
    [Theory]
    [InlineData(GuildChara.Pivot.Top, GuildChara.Pivot.Center, 1.2f)]
    [InlineData(GuildChara.Pivot.Center, GuildChara.Pivot.Top, 0.5f)]
    [InlineData(GuildChara.Pivot.Top, GuildChara.Pivot.Bottom, 1.5f)]
    public void AFigureStaysWhereItStandsWhenItsPivotMoves(GuildChara.Pivot from, GuildChara.Pivot to, float scale)
    {
        var (chara, _) = Figure(scale);
        chara.SetCharactorPivot(from);
        var before = chara.Owner.WorldRect;

        chara.SetCharactorPivot(to);

        Assert.Equal(GuildChara.GetVec2ByPivot(to), chara.Owner.Pivot);
        Assert.Equal(before.Min, chara.Owner.WorldRect.Min, Near);
        Assert.Equal(before.Max, chara.Owner.WorldRect.Max, Near);
    }

    [Fact]
    public void APinchZoomsFromItsSecondStepByTheFingersSpreadWithinTheLimits()
    {
        var (chara, record) = Figure(1);
        chara.SetDragEnable(true);
        Press(chara, 0, new(0, 0));
        Press(chara, 1, new(100, 0));
        Move(chara, 0, new(0, 0));
        // The fingers go from 100 apart to 300. The first step only enters the zoom state, and the
        // second adds the difference of the squared distances over a million: (90000 - 10000) /
        // 1e6 = 0.08, so the scale becomes 1.08.
        Move(chara, 1, new(300, 0));

        chara.ZoomStepOnce();
        Assert.Equal((1f, GuildChara.EditState.Zoom), (record.scale, chara.editState));
        chara.ZoomStepOnce();
        Assert.Equal(1 + (300 * 300 - 100 * 100) / 1e6f, record.scale, 1e-5f);

        // A spread of 2000 would add far more than the range allows, so the scale must stop at the
        // maximum.
        Move(chara, 1, new(2_000, 0));
        chara.ZoomStepOnce();
        Assert.Equal(GuildChara.ZOOM_MAX, record.scale);

        // One finger lifted ends the pinch; the other starts nothing until it is lifted too.
        chara.OnEndDrag(new PointerEvent { PointerId = 1 });
        Assert.Equal(GuildChara.DragMode.PinchSingle, chara.dragMode);
        var place = chara.Owner.Position;
        // The finger left over from a pinch must not start to drag the figure, or it would jump as
        // the pinch ends.
        Move(chara, 0, new(50, 50));
        Assert.Equal(place, chara.Owner.Position);
        chara.OnEndDrag(new PointerEvent { PointerId = 0 });
        Assert.Equal(GuildChara.DragMode.None, chara.dragMode);

        // Fingers drawn far together stop at the least.
        Press(chara, 0, new(0, 0));
        Press(chara, 1, new(1_500, 0));
        Move(chara, 1, new(10, 0));
        Move(chara, 0, new(0, 0));
        // Two steps again, because a new pinch also spends its first one on entering the zoom
        // state. The spread falls from 1500 to 10, which would take more than 2 off the scale.
        chara.ZoomStepOnce();
        chara.ZoomStepOnce();
        Assert.Equal(GuildChara.ZOOM_MIN, record.scale);
    }

    /// <summary>
    /// 1.45 + 0.1 and 0.55 - 0.1 would pass the limits and stop at 1.5 and 0.5; from 1 the full
    /// tenth is taken.
    /// </summary>
    [Theory]
    [InlineData(1.45f, 1, 1.5f)]
    [InlineData(0.55f, -1, 0.5f)]
    [InlineData(1f, 1, 1.1f)]
    public void TheZoomButtonsStepByATenthWithinTheLimits(float scale, int direction, float expected)
    {
        var (chara, record) = Figure(scale);

        if (direction > 0)
            chara.OnClickZoomUpButton();
        else
            chara.OnClickZoomDownButton();

        Assert.Equal(expected, record.scale, 1e-5f);
        Assert.Equal(expected, chara.Owner.Scale.X, 1e-5f);
    }

    /// <summary>
    /// 12.125 and 12.375 are exact in binary, so they are true halves: 1212.5 hundredths go down to
    /// 1212 and 1237.5 go up to 1238, the even neighbour each time.
    /// </summary>
    [Theory]
    [InlineData(12.125f, 12.12f)]
    [InlineData(12.375f, 12.38f)]
    [InlineData(-320f, -320f)]
    public void AMovedCharacterIsKeptToTwoDecimalsWithHalvesToEven(float moved, float kept) =>
        Assert.Equal(kept, GuildCharacterEditWindow.RoundToEven(moved));

    /// <summary>
    /// Rarities 1 and 2 take the picture with a "b" at its end, and from 3 on show the plain one is
    /// used.
    /// </summary>
    [Theory]
    [InlineData(1, "fg_imp01b")]
    [InlineData(2, "fg_imp01b")]
    [InlineData(3, "fg_imp01")]
    public void ACommonCardStandsInTheRoomWithItsFriendlyFace(int rarity, string picture) =>
        Assert.Equal(picture, GuildChara.GetDefaultImageName("imp01", rarity));

    [Fact]
    public void TwoEmptySlotsAreNoCharactersLoaded()
    {
        var manager = Place(new GuildCharaManager { template = () => new SceneObject() });
        manager.SetChara([null, null]);

        // The count is of slots and not of residents, so it is 2 even with both empty and cannot
        // tell whether anyone is there.
        Assert.Equal(2, manager.GetCharactorCount());
        Assert.False(manager.IsCharactorLoaded());
    }

    [Fact]
    public void TwoHidesWithoutAShowStillBringBackWhatWasShownAtFirst()
    {
        var (shown, hidden) = (new SceneObject("Shown"), new SceneObject("Hidden"));
        hidden.SetActive(false);
        var hide = new GuildUIHide { FullMask = new SceneObject("Mask"), UIList = [shown, null, hidden] };

        hide.HideAllUI();
        // The second hide finds everything inactive already. If it recorded that state anew, the
        // list of what to bring back would be lost.
        hide.HideAllUI();
        Assert.False(shown.ActiveSelf);
        hide.ShowAllUI();

        // What was inactive before the first hide stays inactive, the mask goes away, and the null
        // in the list is passed over.
        Assert.Equal((true, false, false), (shown.ActiveSelf, hidden.ActiveSelf, hide.FullMask.ActiveSelf));
        Assert.Empty(hide.activeSet);
    }

    [Fact]
    public void OnlyRewardsMarkedExchangedWithAnIdAreCachedAndTheyComeLast()
    {
        Assert.False(GuildRewardData.CreateListFromJSON(JsonTree.Parse("""{"result": true}""")));
        Assert.True(GuildRewardData.CreateListFromJSON(JsonTree.Parse("""
            {"items": [{"id": 7, "exchange_flag": 1}, {"id": 8, "exchange_flag": 2}, {"id": 0, "exchange_flag": 1},
                       {"id": 9, "exchange_flag": 0}, {"id": 3, "exchange_flag": 1}]}
            """)));
        // Only 7 and 3 have both flag 1 and an id other than 0; flag 2 does not count as
        // exchanged.
        Assert.Equal([3, 7], GuildRewardData.find()!.Keys.Order());

        var rows = new[] { 9, 3, 8, 7 }.Select(id => Place(new GuildRewardIcon()).SetRewardData(id)).ToList();
        // Rows outside the cache come first and cached ones last, by rising id within each part.
        Assert.Equal([8, 9, 3, 7], GuildRewardList.Sorted(rows).Select(row => row.rewardId));
        // The cache is static, so it would outlive this test if it were not cleared.
        GuildRewardData.CacheClear();
        Assert.Null(GuildRewardData.find());
    }

    [Theory]
    [InlineData(99, "99")]
    [InlineData(100, "99+")]
    [InlineData(0, "0")]
    public void TheBadgeShowsAtMostNinetyNine(int count, string shown)
    {
        var label = new Label();
        var badge = Scenes.Active.Add(new SceneObject("Badge", new SceneObject("Count").With(label)))
            .With(new Animator(), new IconValueSet { valueLabel = label });
        // The count goes through the animator's integer, from which the badge reads it back. 99 is
        // shown as it is, 100 is the first to be cut to "99+", and zero is still written.
        badge.Get<Animator>()!.SetInt(GuildRewardManager.Num, count);

        badge.Get<IconValueSet>()!.SetAnimatorIntValue(GuildRewardManager.Num);

        Assert.Equal(shown, label.Text);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1234, "1,234")]
    public void TheRankAndTheExperienceGroupThousandsAndShowNothingForNought(int value, string shown) =>
        Assert.Equal(shown, GuildRewardWindow.Grouped(value));

    /// <summary>
    /// Scaled sizes carry small float errors, so corners within 0.01 count as equal. The hash is
    /// constant because near vectors must not get different ones.
    /// </summary>
    static readonly IEqualityComparer<Vector2> Near =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.01f, _ => 0);

    // Inactive, so that it loads no picture.
    static (GuildChara, GuildData.Character) Figure(float scale)
    {
        var figure = Scenes.Active.Add(new SceneObject("Resident")).With(new Image(), new GuildChara());
        figure.SetActive(false);
        figure.Size = new Vector2(320, 451);
        figure.Position = new Vector2(-320, -60);
        var record = new GuildData.Character { cardId = 117101, scale = scale };
        var chara = figure.Get<GuildChara>()!;
        // The figure works on this very record, so a test can read the new scale from it after a
        // gesture or button.
        chara.SetCharacter(record, 0);
        return (chara, record);
    }

    /// <summary>
    /// A press starts the drag with both positions at the same point; the pointer id tells the
    /// fingers apart in later moves.
    /// </summary>
    static void Press(GuildChara chara, int finger, Vector2 at) =>
        chara.OnBeginDrag(new PointerEvent { PointerId = finger, PressPosition = at, Position = at });

    static void Move(GuildChara chara, int finger, Vector2 to) =>
        chara.OnDrag(new PointerEvent { PointerId = finger, Position = to });
}
