/*
 * Maps every endpoint found by reflection to an HTTP route and turns each request into one
 * pipeline answer. Serve lets Answer gather the fields into one set of parameters and run the
 * pipeline, then writes the resulting JSON as text, enciphered when the client asks for it.
 * Refusals leave by the same way as accepted answers, so both get the same headers.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Primitives;

namespace Corvane.Server;

/// <summary>The game API's HTTP side: forms and queries in, headers and enciphered JSON out.</summary>
sealed class HttpFront(Pipeline pipeline, int dataVersion)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        foreach (var endpoint in Endpoint.All)
        {
            routes.MapMethods(endpoint.Route.Path, [endpoint.Route.Method], http => Serve(http, endpoint));
        }
    }

    async Task Serve(HttpContext http, Endpoint endpoint)
    {
        var whole = await Answer(http.Request, endpoint);
        // Only an accepted answer is cut down to its bare value; a refusal goes out whole, or its
        // errorMessage would be lost.
        var answer = Wire.ToText(
            endpoint.Route.Bare is { } key && whole["result"]?.GetValue<bool>() == true ? whole[key]! : whole);
        var enciphered = http.Request.Headers["Response-Crypt"] == "enable";

        var headers = http.Response.Headers;
        headers.Date = pipeline.Settings.Clock.GetUtcNow().ToString("R");
        headers["CDNDataVersion"] = dataVersion.ToString(CultureInfo.InvariantCulture);
        headers.CacheControl = "no-store";
        headers.ContentType = enciphered ? "text/plain" : "application/json; charset=utf-8";

        var body = Encoding.UTF8.GetBytes(enciphered ? Encipher(answer) : answer);
        headers.ContentLength = body.Length;
        await http.Response.Body.WriteAsync(body);
    }

    async Task<JsonObject> Answer(HttpRequest request, Endpoint endpoint)
    {
        var language = Languages.Accepted(request.GetTypedHeaders().AcceptLanguage);
        IEnumerable<KeyValuePair<string, StringValues>> fields;
        try
        {
            // A form body hides the query. A field sent twice is joined with a comma below, so
            // mission_id=1&mission_id=2 arrives as "1,2", which Parameters.Ints reads as two
            // numbers.
            fields = request.HasFormContentType ? await request.ReadFormAsync() : request.Query;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            return pipeline.Refuse(new Refusal("The request could not be read."), language);
        }

        // A value in the path wins over a field of the same name.
        var values = fields.ToDictionary(field => field.Key, field => field.Value.ToString());
        foreach (var (name, value) in request.RouteValues)
        {
            values[name] = $"{value}";
        }

        var parameters = new Parameters(values);
        return await pipeline.AnswerAsync(endpoint, parameters, $"{request.Scheme}://{request.Host}", language);
    }

    /// <summary>
    /// AES in CBC mode with the default PKCS7 padding, then Base64: 16 bytes of text gain a whole
    /// padding block and become 32 bytes, or 44 characters. Key and IV are read as hex.
    /// </summary>
    string Encipher(string text)
    {
        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString(pipeline.Settings.CipherKey);
        var iv = Convert.FromHexString(pipeline.Settings.CipherIv);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv));
    }
}
