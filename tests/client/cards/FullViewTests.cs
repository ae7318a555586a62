/*
 * Holds back the answer for the first of two pictures asked of one CardFullView, lets the second
 * arrive and become opaque, then releases the first and checks that the second stays.
 */
using Corvane.Card;
using Corvane.Engine;
using Corvane.Engine.Assets;
using Corvane.Engine.Net;
using Corvane.Engine.UI;
using Corvane.MasterData;
using Corvane.Utility;

namespace Corvane.Tests;

public sealed class FullViewTests : GameRig
{
    const string Plain = "fg_rowan01";
    const string Smiling = "fg_rowan01b";

    [Fact]
    public void TheLatestPictureAskedForStaysWhenAnOlderOneArrivesLater()
    {
        Master_Card.Load("""[{"id":12,"character_id":2,"filename":"rowan01","rarity":3}]""");
        Content.AddPicture(Plain, width: 1);
        Content.AddPicture(Smiling, width: 2);
        var late = new TaskCompletionSource<TransferResponse>();
        Content.Overrides[ResourceManager.GetBundleName(Plain)] = late.Task;
        var view = Place(new CardFullView());
        view.illustImage = new SceneObject("Picture").Add(new Image());
        view.illustImage.Owner.SetParent(view.Owner);

        view.ViewCardImage(12, 0, 0);
        view.ViewCardImage(12, 0, 1);
        // The second picture has to be fully shown before the held answer is let go, or nothing
        // would arrive late. The pictures are 1 and 2 wide, so the width tells which one is on
        // screen.
        StepUntil(() => view.illustImage.Picture is not null && view.illustImage.Color.A == 1);
        var plain = new BundleAsset(ResourceManager.GetFileName(Plain), AssetKind.Picture, FakeContentServer.Png(1));
        late.SetResult(FakeContentServer.Ok(Bundle.Write(plain)));
        Step(60);

        Assert.Equal(2, view.illustImage.Picture!.Image.Width);
        Assert.Equal(1, view.illustImage.Color.A);
    }
}
