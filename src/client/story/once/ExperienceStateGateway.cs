/*
 * Reads and records completed experiences through the game's API; both calls go through SendAsync,
 * which turns a failure into an IOException.
 */
using Corvane.ApplicationLayer.ExperienceState;
using Corvane.Domain.ExperienceState;

namespace Corvane.Infrastructure.ExperienceState;

public sealed class ExperienceStateGateway : IExperienceStateGateway
{
    public async Task<IReadOnlyList<string>> FetchCompletedItemKeysAsync(CancellationToken cancellation)
    {
        var keys = (await SendAsync(CorvaneAPIFactory.GetExperienceStateList(), cancellation))["itemKeys"];
        // A reply without an array of keys counts as nothing completed.
        return keys.IsArray ? keys.ToStrings() : [];
    }

    public Task RecordCompletedAsync(ExperienceItemKey key, CancellationToken cancellation) =>
        SendAsync(CorvaneAPIFactory.PostExperienceStateRecord(key.Value), cancellation);

    static async Task<JsonTree> SendAsync(CorvaneAPI api, CancellationToken cancellation)
    {
        await api.FinishOnError().StartAsync(cancellation);
        // A request can succeed and still carry a refusal, which is reported as API_ERROR because
        // the request itself has no error code.
        if (api.isSuccess && !api.json.IsRefused())
            return api.json;

        var code = api.isSuccess ? CorvaneAPI.ErrorCode.API_ERROR : api.errorCode;
        throw new IOException($"[ExperienceStateGateway] {api.path.TrimStart('/')} 失敗: {code}");
    }
}
