using System.Diagnostics.CodeAnalysis;

namespace Corvane;

/// <summary>The questions that handlers ask of a server answer. An empty body (null) is never a yes.</summary>
public static class Answers
{
    /// <summary>The answer says "result": true.</summary>
    public static bool IsAccepted([NotNullWhen(true)] this JsonTree? json) => json is not null && json["result"].AsBool;

    /// <summary>There is no answer, or it says "result": false. List answers may leave "result" out.</summary>
    public static bool IsRefused([NotNullWhen(false)] this JsonTree? json) =>
        json is null || (json.Has("result") && !json["result"].AsBool);

    /// <summary>The server answered, and said "result": false: sending the same again gets the same.</summary>
    public static bool SaysNo([NotNullWhen(true)] this JsonTree? json) => json is not null && json.IsRefused();

    /// <summary>The answer is no refusal and holds <paramref name="key"/>.</summary>
    public static bool Carries([NotNullWhen(true)] this JsonTree? json, string key) =>
        !json.IsRefused() && json.Has(key);

    public static string ErrorMessage(this JsonTree? json) => json?["errorMessage"].AsString ?? "";
}
