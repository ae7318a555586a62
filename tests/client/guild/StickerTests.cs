/*
 * Checks how room stickers are ordered, filled from records, and moved, scaled and turned by
 * fingers or wheel. Template builds the sticker object that the other helpers start from: Room
 * hands it to a manager that fills slots, and Placed puts a single one into the scene with a fresh
 * record and dragging on. Begin and Move call the sticker's own handlers with made-up pointer
 * events, so no hit testing takes part. Gestures end up both in the record and on the scene
 * objects, and the tests compare the two.
 */
using System.Numerics;
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Guild;
using Corvane.Guild.Sticker;
using Corvane.MasterData;
using Corvane.Utility;

namespace Corvane.Tests;

public class StickerTests : GameRig
{
    [Fact]
    public void TargetsTakeTheirPlacesInTheOrderWorkedOutWhateverOrderTheyCameIn()
    {
        var parent = Scenes.Active.Add(new SceneObject("Room"));
        var targets = "ABCD".Select(name => new SortTarget(Child(parent, $"{name}"))).ToList();
        // A gets 2, B 3, C 1 and D 0, which read from the lowest up gives D, C, A, B.
        foreach (var (target, order) in targets.Zip((int[])[2, 3, 1, 0]))
            target.Order = order;

        SortTarget.SetOrder(targets);

        Assert.Equal("DCAB", string.Concat(parent.Children.Select(child => child.Name)));
    }

    [Fact]
    public void StickersLieBetweenTheCharactersByLayerAndTwoOnOneLayerSwapAtEachSort()
    {
        var room = Scenes.Active.Add(new SceneObject("Room"));
        var sort = room.Add(new StickerSortMixedContent());
        void Add(string name, GuildContentSortValue.ContentType type, int value) =>
            Child(room, name).Add(new GuildContentSortValue { contentType = type, SortValue = value });
        Add("front", GuildContentSortValue.ContentType.TypeSticker, 0);
        Add("chara1", GuildContentSortValue.ContentType.TypeChara, 1);
        Add("back", GuildContentSortValue.ContentType.TypeSticker, 2);
        Add("middle", GuildContentSortValue.ContentType.TypeSticker, 1);
        Add("chara0", GuildContentSortValue.ContentType.TypeChara, 0);
        Add("high", GuildContentSortValue.ContentType.TypeSticker, 7);
        // Children are drawn in their order, so the first name is furthest back.
        string BackToFront() => string.Join(" ", room.Children.Select(child => child.Name));

        sort.SetCharacter(true);
        // Sorting the characters alone leaves the order in which everything was added.
        Assert.Equal("front chara1 back middle chara0 high", BackToFront());
        sort.SetSticker(true);
        // Value 0 lies in front of both characters, 1 between them, and 2 behind them. A 7 goes to
        // the same hindmost layer as 2.
        Assert.Equal("high back chara0 middle chara1 front", BackToFront());
        sort.Sort();
        // Only the two on the shared layer change places; the rest keep theirs however often the
        // sort runs.
        Assert.Equal("back high chara0 middle chara1 front", BackToFront());
    }

    [Fact]
    public void SlotsShowOnlyTheirStickersAndALongerListIsCutAtThree()
    {
        var (manager, _) = Room();

        // A missing record and one with item 0 still take up their slots, but inactive, so that
        // the third record keeps the third place. The fourth record has no slot, and asking for it
        // gives null.
        manager.SetSticker([null, new GuildData.Sticker(0, 1), new GuildData.Sticker(1852, 2), Record(1851)]);

        Assert.Equal(
            ["Sticker_NONE", "Sticker_0", "Sticker_1852"], manager.children.Select(slot => slot.Sticker!.Name));
        Assert.Equal([false, false, true], manager.children.Select(slot => slot.Sticker!.ActiveSelf));
        Assert.Equal(new Vector2(320, 60), manager.findObjectByIndex(2)!.Position);
        Assert.Null(manager.findObjectByIndex(3));
    }

    [Fact]
    public void ARecordThatArrivesWhileAPictureLoadsGetsItsOwnPicture()
    {
        var (manager, _) = Room();
        // This answer is never given, so the star is still loading when the second record arrives.
        var late = new TaskCompletionSource<Engine.Net.TransferResponse>();
        Content.Overrides[ResourceManager.GetBundleName("sprite_room_sticker_star")] = late.Task;
        manager.SetSticker([Record(1851)]);
        Step(5);

        manager.SetSticker([Record(1852)]);
        var sticker = manager.findObjectByIndex(0)!.Get<StickerDragObject>()!;
        StepUntil(() => sticker.IsLoaded);

        // The heart is 8 pixels wide and the star 4, so the width tells which picture was put in.
        // Full alpha shows that the sticker isn't left hidden by the load that was overtaken.
        Assert.Equal(8, sticker.selfImage!.Picture!.Width);
        Assert.Equal(1, sticker.selfImage.Alpha);
    }

    [Fact]
    public void OneFingerMovesTheStickerAndLeavesTheRecordsPlaceToTheMoveArea()
    {
        var (sticker, record) = Placed();

        Begin(sticker, 0, new(568, 320));
        Move(sticker, 0, new(598, 300));

        // The finger went 30 to the right and 20 up, and the object follows at once, without a
        // frame between. The record must keep its old place here, because dragging alone does not
        // store one.
        Assert.Equal(new Vector2(30, -20), sticker.Owner.Position);
        Assert.Equal(Vector2.Zero, record.position);
        Assert.Equal(StickerDragObject.DragMode.DragSingle, sticker.dragMode);
    }

    /// <summary>
    /// The fingers start 300 pixels apart. At 500 the scale is 1.16 and not the plain ratio of
    /// 1.67, so a pinch works more gently than the fingers move. At 1200 it stops at the upper
    /// limit of 1.5.
    /// </summary>
    [Theory]
    [InlineData(500, 1.16f)]
    [InlineData(1200, 1.5f)]
    [InlineData(10, 0.91f)]
    public void APinchScalesFromItsStartWithinTheLimitsAndItsFirstStepOnlyDecides(float spread, float scale)
    {
        var (sticker, record) = Placed();
        Begin(sticker, 0, new(400, 320));
        Begin(sticker, 1, new(700, 320));
        // Both fingers report the places where they already are. That frame only settles that the
        // gesture is a zoom, and the scale must still be 1, or the sticker would jump as a pinch
        // begins.
        Move(sticker, 0, new(400, 320));
        Move(sticker, 1, new(700, 320));
        Step();
        Assert.Equal((StickerDragObject.EditState.Zoom, 1f), (sticker.editState, record.scale));

        Move(sticker, 0, new(400, 320));
        Move(sticker, 1, new(400 + spread, 320));
        Step();

        Assert.Equal(scale, record.scale, 0.001f);
        // The scale goes to the picture inside the sticker, not to the sticker's own object.
        Assert.Equal(scale, sticker.selfImage!.Owner.Scale.X, 0.001f);
    }

    /// <summary>
    /// Fingers seldom leave the screen together. If the one left behind became a plain drag, the
    /// sticker would leap at the end of a pinch, so the mode stays at PinchSingle, which moves
    /// nothing, until that finger lifts as well.
    /// </summary>
    [Fact]
    public void AfterAPinchTheRemainingFingerDoesNothingUntilItIsLiftedToo()
    {
        var (sticker, record) = Placed();
        Begin(sticker, 0, new(400, 320));
        Begin(sticker, 1, new(700, 320));
        sticker.OnEndDrag(new PointerEvent { PointerId = 1 });

        Move(sticker, 0, new(500, 400));
        Step();

        Assert.Equal((StickerDragObject.DragMode.PinchSingle, Vector2.Zero, 1f),
            (sticker.dragMode, sticker.Owner.Position, record.scale));
        sticker.OnEndDrag(new PointerEvent { PointerId = 0 });
        Assert.Equal(StickerDragObject.DragMode.None, sticker.dragMode);
    }

    [Fact]
    public void WithTheSwitchOnOneFingerTurnsTheStickerAndASecondIsIgnored()
    {
        var (sticker, record) = Placed();
        sticker.stickerRotate = Scenes.Active.Add(new SceneObject("Rotate")).Add(new Toggle { IsOn = true });
        // Puts finger 5 down in the input itself, and the frame lets that take effect before the
        // handlers are called with the same number.
        Input.PostPointerDown(5, new(1, 1));
        Step();

        Begin(sticker, 5, new(100, 0));
        Move(sticker, 5, new(100, 100));
        Begin(sticker, 6, new(300, 300));

        // Seen from (0, 0), the finger goes from a direction of 0 degrees to one of 45, which is
        // the turn that is recorded. The second finger doesn't make a pinch of it, as the mode is
        // still Mouse.
        Assert.Equal((StickerDragObject.DragMode.Mouse, 45f), (sticker.dragMode, record.rotate));
        Assert.Equal(45f, sticker.Owner.Rotation, 0.01f);
    }

    [Fact]
    public void TheWheelSizesTheStickerEvenWhenDraggingIsOffAndStaysWithinTheLimits()
    {
        var (sticker, record) = Placed();
        sticker.SetDragEnable(false);

        sticker.OnScroll(new PointerEvent { Scroll = new(0, 2) });
        // Two notches add 0.1. At that pace forty notches down would take away 2, far below zero,
        // so the loop is sure to run into the lower limit of 0.5.
        Assert.Equal(1.1f, record.scale, 0.001f);
        for (var notch = 0; notch < 40; notch++)
            sticker.OnScroll(new PointerEvent { Scroll = new(0, -1) });

        Assert.Equal(0.5f, record.scale);
        Begin(sticker, 0, new(568, 320));
        Assert.Equal(StickerDragObject.DragMode.None, sticker.dragMode);
    }

    /// <summary>
    /// With no sticker there is no record to write a place to, so null must pass without an error.
    /// The interface comes back, and the objects that belong to the move area go inactive.
    /// </summary>
    [Fact]
    public void AMoveAreaClosedWithNoStickerInItOnlyBringsTheInterfaceBack()
    {
        var ui = Scenes.Active.Add(new SceneObject("UI"));
        ui.SetActive(false);
        var controls = Scenes.Active.Add(new SceneObject("Controls"));
        var menu = Place(new StickerEditMoveMenu { UICanvas = ui, enableObjects = [controls] });

        menu.FinishStickerEditMoveArea(null, 0);

        Assert.Equal((true, false), (ui.ActiveSelf, controls.ActiveSelf));
    }

    /// <summary>
    /// 0.125 and 0.375 have exact binary values and are therefore true halves: the first goes down
    /// to the even 2, the second up to the even 8. The negative one is no tie and goes to the
    /// nearer value.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0.12f)]
    [InlineData(0.375f, 0.38f)]
    [InlineData(-12.345678f, -12.35f)]
    public void APlaceIsKeptToTwoDecimalsWithHalvesToTheEvenNeighbour(float place, float kept) =>
        Assert.Equal(kept, StickerEditMoveMenu.TwoDecimals(place));

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.SetParent(parent);
        return child;
    }

    static GuildData.Sticker Record(int item) => new(item, 0) { orderId = 1 };

    /// <summary>
    /// The press and the present position are the same, so a gesture starts without any distance
    /// covered.
    /// </summary>
    static void Begin(StickerDragObject sticker, int finger, Vector2 press) =>
        sticker.OnBeginDrag(new PointerEvent { PointerId = finger, Position = press, PressPosition = press });

    static void Move(StickerDragObject sticker, int finger, Vector2 to) =>
        sticker.OnDrag(new PointerEvent { PointerId = finger, Position = to });

    /// <summary>
    /// The touch area and the visible picture are separate objects, so scaling the picture leaves
    /// the touch object's own scale alone. The pattern is inactive, and whoever shows it directly
    /// has to switch it on, as Placed does.
    /// </summary>
    static SceneObject Template()
    {
        var picture = new SceneObject("Picture").With(new Image());
        picture.Size = new Vector2(128);
        var sticker = new SceneObject("Sticker", picture).With(new Image(), new GuildContentSortValue());
        sticker.Size = new Vector2(128);
        sticker.Add(new StickerDragObject { touchImage = sticker.Get<Image>(), selfImage = picture.Get<Image>() });
        sticker.SetActive(false);
        return sticker;
    }

    (GuildStickerManager, SceneObject) Room()
    {
        // Item file names get the prefix sprite_ when their pictures are looked up, hence the
        // longer names below. The pictures differ in width so that a test can tell them apart.
        Master_Item.Load("""
            [{"id": 1851, "filename": "room_sticker_star", "interior_type": 21},
             {"id": 1852, "filename": "room_sticker_heart", "interior_type": 21}]
            """);
        Content.AddPicture("sprite_room_sticker_star", 4);
        Content.AddPicture("sprite_room_sticker_heart", 8);
        var room = Scenes.Active.Add(new SceneObject("Room"));
        var manager = room.Add(new GuildStickerManager { template = Template(), stickerSetParent = room });
        Step();
        return (manager, room);
    }

    /// <summary>
    /// The record starts in the middle with a scale of 1 and no turn, so the values that tests
    /// expect are also the changes made.
    /// </summary>
    static (StickerDragObject, GuildData.Sticker) Placed()
    {
        var sticker = Template();
        Scenes.Active.Add(sticker);
        sticker.SetActive(true);
        var drag = sticker.Get<StickerDragObject>()!;
        var record = new GuildData.Sticker { position = Vector2.Zero };
        drag.SetSticker(record);
        drag.SetDragEnable(true);
        return (drag, record);
    }
}
