/*
 * Runs a Transfer against a real socket on the loopback address, where the test itself plays the
 * server and writes the raw answer. Failures are read from the finished transfer's properties, not
 * caught as exceptions. A second test checks how form pairs are encoded.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Corvane.Engine.Net;

namespace Corvane.Engine.Tests;

public class TransferTests
{
    /// <summary>
    /// The last row announces 9 bytes but sends 2, so the transfer waits for 7 more until its
    /// timeout and then drops even the status and text it had.
    /// </summary>
    [Theory]
    [InlineData("200 OK", 2, 200, false, false)]
    [InlineData("503 Service Unavailable", 2, 503, true, false)]
    [InlineData("200 OK", 9, 0, true, true)]
    public async Task ErrorStatusesKeepTheirHeadersAndAStalledAnswerTimesOut(
        string status, int announcedLength, int code, bool failed, bool connectionError)
    {
        var token = TestContext.Current.CancellationToken;
        // Port 0 lets the system pick a free one, which LocalEndpoint then puts into the address.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var patience = TimeSpan.FromSeconds(connectionError ? 2 : 30);
        using var transfer = new Transfer(new($"http://{listener.LocalEndpoint}/") { Timeout = patience });

        using var peer = await listener.AcceptSocketAsync(token);
        var answer = $"HTTP/1.1 {status}\r\nMaintenance: 1\r\nContent-Length: {announcedLength}\r\n\r\nok";
        await peer.ReceiveAsync(new byte[1024], token);
        await peer.SendAsync(Encoding.ASCII.GetBytes(answer), token);
        await transfer.Completion;

        Assert.Equal(
            (code, failed, connectionError),
            (transfer.StatusCode, transfer.Error is not null, transfer.IsConnectionError));
        Assert.Equal(connectionError ? "" : "ok", transfer.Text);
        Assert.Equal(!connectionError, transfer.Headers.ContainsKey("maintenance"));
    }

    /// <summary>
    /// The &amp; and = inside a value become %26 and %3D, and pairs keep their given order.
    /// </summary>
    [Fact]
    public void FormValuesCannotSplitTheirPair() =>
        Assert.Equal("b=x+%26y%3D&a=%E7%81%AF", TransferRequest.Encode([new("b", "x &y="), new("a", "灯")]));
}
