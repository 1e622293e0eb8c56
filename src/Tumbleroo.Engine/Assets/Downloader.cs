/*
 * Turns an address into the bytes of a file, held wholly in memory. Get checks the address, picks
 * a client and waits for the headers, then ReadBody gathers the body in chunks. Both run under one
 * timer linked to the caller's token, and a transfer that fails by status, connection, size or
 * silence ends in a ContentException.
 */
namespace Tumbleroo.Engine.Assets;

/// <summary>Fetches files over HTTP.</summary>
public static class Downloader
{
    /// <summary>
    /// In bytes: 67,108,864. A file of just that size still passes.
    /// </summary>
    private const int LARGEST_FILE = 64 << 20;

    /// <summary>A slow transfer may take as long as it needs; only silence ends it.</summary>
    private static readonly TimeSpan longestSilence = TimeSpan.FromSeconds(30);

    private static readonly HttpClient remote = new();
    /// <summary>
    /// Reaches servers on this machine directly, past any proxy that the system has set.
    /// </summary>
    private static readonly HttpClient loopback = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>Null unless the text is an absolute HTTP or HTTPS address.</summary>
    public static Uri? ParseAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <param name="progress">Told the share received, on any thread, if the server says how much is coming.</param>
    /// <exception cref="ContentException">The transfer failed.</exception>
    public static async Task<byte[]> Get(string url, Action<float>? progress, CancellationToken cancellation)
    {
        var address = ParseAddress(url) ?? throw new ContentException($"\"{url}\" is no web address.");
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        try
        {
            silence.CancelAfter(longestSilence);
            var client = address.IsLoopback ? loopback : remote;
            // Returns once the headers are in, so that ReadBody can time and count the body as it
            // comes.
            using var response = await client.GetAsync(
                address,
                HttpCompletionOption.ResponseHeadersRead,
                silence.Token
            );
            // Awaited here so that the body's failures meet the catch below and the response stays
            // open until the last byte is read.
            return await ReadBody(response.EnsureSuccessStatusCode().Content, progress, silence);
        }
        catch (Exception exception)
            when (exception is HttpRequestException or IOException or OperationCanceledException)
        {
            var reason = exception is OperationCanceledException ? "Request timed out" : exception.Message;
            throw new ContentException($"{reason} ({address.AbsolutePath})", exception);
        }
    }

    private static async Task<byte[]> ReadBody(
        HttpContent content,
        Action<float>? progress,
        CancellationTokenSource silence
    )
    {
        await using var stream = await content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream();
        var chunk = new byte[32 << 10];
        while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            // Counts what has come, so the limit holds even when the server states no length.
            if (body.Length > LARGEST_FILE)
                throw new IOException("The file is too large.");
            // Without a length nothing is reported; with one, 32 KiB of 128 KiB gives 0.25.
            if (content.Headers.ContentLength is > 0 and var expected)
                progress?.Invoke((float)body.Length / expected);
            // Puts the deadline off again; otherwise the one set in Get would end the whole body
            // after 30 seconds.
            silence.CancelAfter(longestSilence);
        }
        return body.ToArray();
    }
}
