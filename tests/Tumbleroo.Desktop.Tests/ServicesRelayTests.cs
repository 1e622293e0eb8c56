/*
 * Checks how ServicesRelay cuts links, over real sockets. An echo server on a loopback port stands
 * behind the relay, so a link is alive as long as its text comes back. Open makes a client link
 * and proves it with one echo, and Said sends text and reads it back. The links differ only in the
 * path of their first line, which decides whether a cut touches them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tumbleroo.Harness.Play;

namespace Tumbleroo.Desktop.Tests;

public sealed class ServicesRelayTests : IDisposable
{
    private readonly TcpListener echo = new(IPAddress.Loopback, 0);
    private readonly ServicesRelay relay;

    public ServicesRelayTests()
    {
        // Port 0 lets the system choose, and LocalEndpoint holds the chosen port only once the
        // listener has started.
        echo.Start();
        _ = Task.Run(EchoAll);
        relay = new ServicesRelay(new Uri($"http://127.0.0.1:{((IPEndPoint)echo.LocalEndpoint).Port}/"));
    }

    public void Dispose()
    {
        relay.Dispose();
        echo.Stop();
    }

    [Fact]
    public async Task A_cut_resets_the_lobby_links_and_for_a_while_new_ones_but_no_other_link()
    {
        using var lobby = await Open("GET /socket.io/?EIO=3");
        using var web = await Open("GET /client/v1/login");

        Assert.Equal(1, relay.CutLobby(seconds: 30));

        await Assert.ThrowsAnyAsync<IOException>(() => Said(lobby, "ping"));
        Assert.Equal("still here", await Said(web, "still here"));
        // The 30 seconds still run, so a new lobby link fails inside Open, at its first echo.
        await Assert.ThrowsAnyAsync<IOException>(async () => await Open("GET /socket.io/?EIO=3"));
        // Zero seconds ends the refusal at once. The count is 0 because no lobby link is left to
        // cut.
        Assert.Equal(0, relay.CutLobby(seconds: 0));
        using var back = await Open("GET /socket.io/?EIO=3");
    }

    /// <summary>A link through the relay that has sent its first line and had it echoed.</summary>
    private async Task<TcpClient> Open(string firstLine)
    {
        var client = new TcpClient();
        await client.ConnectAsync(relay.Address.Host, relay.Address.Port);
        try
        {
            Assert.Equal(firstLine, await Said(client, firstLine));
            return client;
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    private static async Task<string> Said(TcpClient client, string text)
    {
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(text));
        var buffer = new byte[text.Length];
        // TCP may hand back the echo in pieces. A read of 0 bytes means the other side closed, and
        // without the throw the loop would never end.
        for (var read = 0; read < buffer.Length; )
        {
            var got = await stream.ReadAsync(buffer.AsMemory(read)).AsTask().WaitAsync(TimeSpan.FromSeconds(10));
            read += got > 0 ? got : throw new IOException("The link ended.");
        }
        return Encoding.ASCII.GetString(buffer);
    }

    private async Task EchoAll()
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await echo.AcceptTcpClientAsync();
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
            {
                // Stopping the listener makes the pending accept throw, which is how this loop
                // ends.
                return;
            }
            _ = Task.Run(async () =>
            {
                using (client)
                {
                    try
                    {
                        await client.GetStream().CopyToAsync(client.GetStream());
                    }
                    catch (IOException) { }
                }
            });
        }
    }
}
