namespace Corvane.Server;

/// <summary>Marks a static method that takes a <see cref="Call"/> and returns the answer's keys, or nothing.</summary>
[AttributeUsage(AttributeTargets.Method)]
abstract class EndpointAttribute(string method, string path, Access access) : Attribute
{
    public string Method => method;

    public string Path => path;

    public Access Access => access;

    /// <summary>The name of a static method of the same class that does the request's slow work first.</summary>
    /// <seealso cref="Server.Groundwork"/>
    public string? Groundwork { get; set; }

    /// <summary>The key whose value is the whole body of an accepted answer, for an answer that is a list.</summary>
    public string? Bare { get; set; }
}

sealed class GetAttribute(string path, Access access = Access.Player) : EndpointAttribute("GET", path, access);

sealed class PostAttribute(string path, Access access = Access.Player) : EndpointAttribute("POST", path, access);

enum Access
{
    /// <summary>The key of an account that may play.</summary>
    Player,

    /// <summary>The key of an account in any state: banned, deleted or yet to agree to the terms.</summary>
    Account,

    /// <summary>No key is needed.</summary>
    Anyone,
}
