/*
 * Checks that the frame of a gacha result icon gets one shimmer for a piece of rarity 5 and none
 * for rarity 3, whenever the icon learns its equipment. The test varies how many frames pass
 * before the naming and whether the icon is hidden then, and counts the effect's objects under the
 * frame image. It counts again after the icon is hidden and shown once more.
 */
using Corvane.Engine;
using Corvane.Engine.Assets;
using Corvane.Equip;
using Corvane.Gacha;
using Corvane.MasterData;

namespace Corvane.Tests;

public sealed class GachaResultEquipIconFrameTests : StoreRig
{
    const string Shimmer = FrameGlow.EquipPrefix + "5";

    public GachaResultEquipIconFrameTests()
    {
        Content.Add(Shimmer, AssetKind.Effect, """{"layers": [{"life": 1}]}"""u8.ToArray());
        Master_Equip.Load("""[{"equip_id": 1, "rarity": 5}, {"equip_id": 2, "rarity": 3}]""");
    }

    // The result screen names an icon's equipment before it shows the icon; any other caller may name it later,
    // while the icon is shown or while it is hidden.
    [Theory]
    [InlineData(1, 0, false, 1)]
    [InlineData(1, 4, false, 1)]
    [InlineData(1, 4, true, 1)]
    [InlineData(2, 4, false, 0)]
    public void ARareEquipmentsFrameShimmersOnceFromWhenItsIconKnowsIt(
        int equipId, int framesBefore, bool isHiddenMeanwhile, int shimmers)
    {
        var icon = GachaResultLayout.EquipIcon();
        var data = icon.Get<EquipData>()!;
        var equipment = EquipmentFactory.Instance.GetEquipment(equipId);
        // In this case the equipment is named here and again below, so naming it twice must not
        // add a second shimmer.
        if (framesBefore == 0)
            data.SetEquipment(equipment);
        Scenes.Active.Add(icon.Owner);
        Step(framesBefore);
        icon.Owner.SetActive(!isHiddenMeanwhile);
        data.SetEquipment(equipment);
        Step(2);
        icon.Owner.SetActive(true);

        int Shown()
        {
            StepUntilDone(() => icon.isInitializeDone);
            // Thirty more frames give a surplus shimmer time to turn up.
            Step(30);
            return icon.imgFrame.Owner.Children.Count(child => child.Name == Shimmer);
        }

        Assert.Equal(shimmers, Shown());
        icon.Owner.SetActive(false);
        Step();
        icon.Owner.SetActive(true);
        Assert.Equal(shimmers, Shown());
    }
}
