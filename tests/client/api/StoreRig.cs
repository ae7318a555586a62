using System.Collections;
using System.Net;
using Corvane.Engine;
using Corvane.Engine.Net;
using Corvane.Engine.UI;
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Network;

namespace Corvane.Tests;

/// <summary>
/// A running engine with a player-data store, the auth key "KEY", and a scripted game server over HTTP.
/// </summary>
public abstract class StoreRig : GameRig, INetwork
{
    static readonly HttpNetwork Http = new();

    protected StoreRig()
    {
        Transfer.Network = this;
        Templates.Register(typeof(GameClient).Assembly);
        UseServer(Server.Url);
        CorvaneAPI.SaveAuthKey("KEY");
        EquipmentFactory.Instance.EquipmentPool.Clear();
        UserEquip.UserEquipments.Clear();
        MasterDataManager.Instance.isReady = true;
        Store = Place(new DataManager());
    }

    protected ScriptedServer Server { get; } = new();

    protected DataManager Store { get; }

    /// <summary>The texts of each popup that is showing, joined with "|".</summary>
    protected static IEnumerable<string> Popups => Scenes.FindComponents<PopupWindowManager>().Select(popup =>
        string.Join('|', popup.Owner.GetAllInChildren<Label>().Select(label => label.PlainText)));

    public override void Dispose()
    {
        Server.Dispose();
        CorvaneAPI.ForgetCachedAuthKey();

        // The answers' "Date" headers have moved the game's idea of the server's time.
        TimeLib.ReserveServerTime(Host.Clock.GetUtcNow().ToString("R"));
        base.Dispose();
    }

    // The transfer is over before the call returns, so that game time does not depend on the speed of the socket.
    Task<TransferResponse> INetwork.Send(TransferRequest request, Action<float> progress, CancellationToken abort) =>
        request.Url.StartsWith($"http://{IPAddress.Loopback}", StringComparison.Ordinal)
            ? Task.FromResult(Task.Run(() => Http.Send(request, progress, abort), abort).GetAwaiter().GetResult())
            : Content.Send(request, progress, abort);

    protected static JsonTree Json(string text) => JsonTree.Parse(text);

    protected static void UseServer(string url) => ConnectionDomainManager.Instance.API_RESPONCE_RECEIVER(
        Json($$"""{"domainList": [{"type": "API", "url": "{{url}}"}]}"""));

    protected static void StepSeconds(double seconds) => Step((int)(seconds * 60));

    protected static void Finish(Task task)
    {
        StepUntilDone(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    protected void Finish(IEnumerator routine)
    {
        var running = Store.StartRoutine(routine);
        StepUntil(() => running.IsDone);
    }

    protected CorvaneAPI Send(CorvaneAPI? api)
    {
        Assert.NotNull(api);
        Finish(api.start());
        return api;
    }

    protected void Own(params int[] cardIds)
    {
        foreach (var id in cardIds)
            Store.setUser_Card(Json($$"""{"cardId": {{id}}, "lv": 1}"""));
    }
}
