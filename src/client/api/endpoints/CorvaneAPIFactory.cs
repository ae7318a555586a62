using System.Globalization;

namespace Corvane;

/// <summary>
/// One builder for each endpoint of the game server; none starts its request. The server fixes the HTTP method of an
/// endpoint, which need not be the one in the builder's name.
/// </summary>
public static partial class CorvaneAPIFactory
{
    public const string METHOD_GET = "GET";
    public const string METHOD_POST = "POST";

    static (string, object?) AuthKey => ("auth_key", CorvaneAPI.GetAuthKey() ?? "");

    static CorvaneAPI Get(string path, params ReadOnlySpan<(string, object?)> values) =>
        Build(METHOD_GET, path, null, [AuthKey, .. values]);

    static CorvaneAPI Post(string path, params ReadOnlySpan<(string, object?)> values) =>
        Build(METHOD_POST, path, null, [AuthKey, .. values]);

    /// <summary>Adds the values to the caller's map, if there is one. A null value is not sent.</summary>
    static CorvaneAPI Build(
        string method, string path, Dictionary<string, string>? param, params ReadOnlySpan<(string, object?)> values)
    {
        param ??= [];
        foreach (var (name, value) in values)
        {
            if (value is not null)
                param[name] = ToText(value);
        }

        return new CorvaneAPI(method, path, param);
    }

    static string ToText(object value) => value switch
    {
        string text => text,
        IEnumerable list => string.Join(',', list.Cast<object>().Select(ToText)),
        _ => string.Create(CultureInfo.InvariantCulture, $"{value}"),
    };

    /// <summary>
    /// Makes the request hand the list under <paramref name="key"/> on, and resend until it gets one.
    /// </summary>
    internal static CorvaneAPI OnList(this CorvaneAPI api, string key, Action<JsonTree> store) =>
        api.setFuncSuccess(json =>
        {
            if (!json.Carries(key))
                return false;

            store(json[key]);
            return true;
        });
}
