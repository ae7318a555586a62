using System.Net.Sockets;

namespace Corvane.Engine.Net;

public static class Reachability
{
    /// <summary>
    /// Whether the machine can open connections at all. Loopback counts: the server may be a local one.
    /// </summary>
    public static bool IsReachable => Socket.OSSupportsIPv4 || Socket.OSSupportsIPv6;
}
