/*
 * Checks the parts a guild room is edited with: the interiors and their slots, the choice of a
 * photo frame and the reading of its name, and the row that shows a character. The tests place a
 * manager or row in the scene, give it data and step the scene where loading takes frames. Tables,
 * texts and pictures have to be loaded first, since what is shown is looked up in them.
 */
using System.Numerics;
using Corvane.Engine;
using Corvane.Engine.UI;
using Corvane.Guild;
using Corvane.MasterData;

namespace Corvane.Tests;

public class GuildRoomPartsTests : StoreRig
{
    [Fact]
    public void EachInteriorTakesTheSlotOfItsTypeAtItsItemsPlaceAndAnEmptySlotHides()
    {
        Items();
        var interiors = Place(new GuildObjectManager { template = Interior });
        Step();

        // 1821 and 1822 are both of interior_type 3, so they compete for one slot, and the later
        // one takes it.
        interiors.SetInst(GuildManager.SortInteriors([new(1831), new(1811), new(1821), new(1822)]));
        // Pictures load over several frames, so the test waits until the loaded item of each slot
        // is the one it was given.
        StepUntil(() => interiors.children.All(slot => slot.Interior!.Get<GuildContentInterior>()!.loadedItemId
            == slot.Interior.Get<GuildContentInterior>()!.interiorData?.objectId));

        Assert.Equal(["Interior_1811", "Interior_1822", "Interior_1831"],
            interiors.children.Select(slot => slot.Interior!.Name));
        Assert.Equal(new Vector2(0, -200), interiors.GetInterior(1)!.Interior!.Position);

        // 1831 is second in this list but stays in the third slot, because the type decides and
        // not the position. The slot between them is emptied and hidden.
        interiors.SetInst([new(1811), new(1831)]);
        Assert.Equal(("Interior_NONE", false), (interiors.GetInterior(1)!.Interior!.Name,
            interiors.GetInterior(1)!.Interior!.ActiveSelf));
        Assert.True(interiors.GetInterior(2)!.Interior!.ActiveSelf);
    }

    [Fact]
    public void TheFramesWrapBothWaysAndAFrameNoLongerHeldLeavesTheChoiceAlone()
    {
        LoadShippedTexts(LanguageName.Japanese, 6605);
        var frames = Place(new PhotoFrameManager());
        // Index 0 gives id 0, so the two frames held here are at 1 and 2.
        frames.photoFrameList.AddRange([Frame(1841, "【Oak】 of the hall"), Frame(1842, "Gilt")]);
        var changes = 0;
        frames.onChangeSelectable.Add(() => changes++);

        // Stepping below 0 wraps to the last index, 2; the next step wraps forward to 0, and the
        // one after goes back to 2.
        Assert.Equal(1842, frames.SetSelectIdx(-1)!.id);
        Assert.Equal(0, frames.NextFrame()!.id);
        Assert.Equal(1842, frames.PrevFrame()!.id);
        // 1843 is not in the list, so the index stays at 2 and no fourth change is reported.
        frames.InitFrame(1843);
        Assert.Equal((2, 3), (frames.GetNowSelectIdx(), changes));
        frames.InitFrame(1841);
        Assert.Equal(1, frames.GetNowSelectIdx());

        var window = Place(new PhotoFrameEditWindow { photoManager = frames, photoFrameLabel = new Label() });
        window.RedrawWindowInfo();
        Assert.Equal("Oak", window.photoFrameLabel.Text);
        frames.SetSelectIdx(2);
        // The label is checked after an explicit redraw. A name without brackets is shown whole.
        window.RedrawWindowInfo();
        Assert.Equal("Gilt", window.photoFrameLabel.Text);
    }

    [Theory]
    [InlineData(LanguageName.Japanese, "Oak")]
    [InlineData(LanguageName.English, "Gilt")]
    [InlineData(LanguageName.ChineseSimplified, "Oak")]
    [InlineData(LanguageName.ChineseTraditional, "Oak")]
    public void AFramesNameIsReadOutOfTheBracketsThatTheLanguageSetsATitleIn(string language, string name)
    {
        LoadShippedTexts(language, 6605);
        // The first closed pair in the language's own brackets gives the name, so the later Thorn
        // and Star are passed over. Without a closed pair the whole text comes back, and an empty
        // pair gives an empty name.
        Assert.Equal(name, PhotoFrameEditWindow.NameIn("Frame 【Oak】 [Gilt] 【Thorn】 [Star]"));
        Assert.Equal("Frame [Gilt 【Oak", PhotoFrameEditWindow.NameIn("Frame [Gilt 【Oak"));
        Assert.Equal("", PhotoFrameEditWindow.NameIn("【】[]"));
    }

    [Fact]
    public void ARowDrawsEmptyUntilTheTablesAreThereAndFinishesEvenWithoutItsIcon()
    {
        LoadGameTexts((GuildTexts.NoCharacter, "No one"));
        Button Control() => Scenes.Active.Add(new SceneObject("Control")).Add(new Button());
        var row = Place(new GuildCharacterEditChara
        {
            characterName = new Label(),
            characterIcon = new Image(),
            moveButton = Control(),
            skinButton = Control(),
        });
        var finished = 0;

        // Without the card tables the callback runs within the call itself, before any frame, and
        // the row keeps card id 0 with its move button disabled.
        row.SetCardAndSkinId(117101, 0, () => finished++);
        Assert.Equal((1, 0, "No one", false), (finished, row.cardId, row.characterName.Text,
            row.moveButton.Interactable));

        Master_Card.Load("""[{"id": 117101, "character_id": 171, "filename": "rowan01", "body_skin_n": 1}]""");
        Master_Chara.Load("""[{"id": 171, "name": "Rowan"}]""");
        row.SetCardAndSkinId(117101, 0, () => finished++);
        // With the tables there the row finishes over later frames. No picture was added for this
        // card, and the callback must come all the same, since a caller may be waiting for it.
        StepUntil(() => finished == 2);
        Assert.Equal(("Rowan", true, true), (row.characterName.Text, row.moveButton.Interactable,
            row.skinButton.Interactable));
        Logged.Clear();
    }

    static PhotoFrame Frame(int id, string name) => new() { id = id, photoName = name, filename = $"frame{id}" };

    void Items()
    {
        Master_Item.Load("""
            [{"id": 1811, "filename": "room_wall_brick", "item_kind": 11, "interior_type": 2, "pos_y": 120},
             {"id": 1821, "filename": "room_floor_plank", "item_kind": 11, "interior_type": 3, "pos_y": -200},
             {"id": 1822, "filename": "room_floor_tile", "item_kind": 11, "interior_type": 3, "pos_y": -200},
             {"id": 1831, "filename": "room_ceiling_beam", "item_kind": 11, "interior_type": 4, "pos_y": 265}]
            """);
        // Pictures are stored under the item's filename with "sprite_" in front; without them the
        // wait for loaded interiors would have nothing to load.
        foreach (var name in (string[])["room_wall_brick", "room_floor_plank", "room_floor_tile", "room_ceiling_beam"])
            Content.AddPicture($"sprite_{name}", 4);
    }

    static SceneObject Interior() => new SceneObject("Interior").With(new Image(), new GuildContentInterior());
}
