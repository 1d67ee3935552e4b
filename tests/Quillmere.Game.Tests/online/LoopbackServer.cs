/*
 * Answers HTTP requests on the loopback interface with whatever the test's delegate returns,
 * including replies that hang, never end or break off. The constructor starts listening and
 * launches Accept, which hands each connection to its own Serve task. Serve reads the request
 * through Read, records it, asks the delegate and writes the reply. The stop token ties these
 * tasks to Dispose, which cancels waiting replies and closes the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillmere.Game.Tests.Online;

/// <summary>How the test server answers one request.</summary>
sealed record Answer(string Body = "", int Status = 200)
{
    /// <summary>Never answers (until the server stops).</summary>
    public bool Hang { get; init; }
    /// <summary>Sends a body that never ends.</summary>
    public bool Endless { get; init; }
    /// <summary>Promises more than it sends, then closes.</summary>
    public bool CutOff { get; init; }
    /// <summary>Waits for this before answering.</summary>
    public Task? Until { get; init; }
}

/// <summary>A request as the test server read it: method, path and the decoded form fields.</summary>
sealed record Received(string Method, string Path, IReadOnlyDictionary<string, string> Form);

/// <summary>A tiny HTTP server on 127.0.0.1 with a free port, answering each request as the test says.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port. The real number exists once Start has run, which
    /// the constructor does, so Address can be read from then on.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Func<Received, Answer> answer;

    /// <summary>
    /// Serve appends from pool threads under a lock on this list, and Count takes the same lock.
    /// </summary>
    public List<Received> Requests { get; } = [];
    public string Address => "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port;

    public LoopbackServer(Func<Received, Answer> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(Accept);
    }

    public int Count(string path)
    {
        lock (Requests)
            return Requests.Count(r => r.Path == path);
    }

    async Task Accept()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            // Cancelling the token or stopping the listener surfaces here as an exception, which
            // is how the loop normally ends.
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            // Not awaited, so a reply that hangs or is held back does not keep later connections
            // waiting.
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        // A real variable despite its name: it closes the connection on every way out, including
        // exceptions, which are swallowed below because clients that time out are part of the
        // tests.
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var received = await Read(stream);
            // Recorded before the delegate runs, so a request whose reply is delayed or never sent
            // is counted too.
            lock (Requests)
                Requests.Add(received);
            var a = answer(received);
            if (a.Until is { } until)
                await until.WaitAsync(stop.Token);
            if (a.Hang)
            {
                await Task.Delay(Timeout.Infinite, stop.Token);
                return;
            }
            var body = Encoding.UTF8.GetBytes(a.Body);
            // Counted in UTF-8 bytes, not characters. CutOff promises 100 bytes more than will
            // follow, and Endless leaves the header out so that the client cannot know where the
            // body ends.
            var length = a.Endless ? "" : "Content-Length: " + (a.CutOff ? body.Length + 100 : body.Length) + "\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {a.Status} X\r\n{length}Connection: close\r\n\r\n"), stop.Token);
            await stream.WriteAsync(body, stop.Token);
            var chunk = new byte[64 * 1024];
            while (a.Endless && !stop.IsCancellationRequested)
                await stream.WriteAsync(chunk, stop.Token);
        }
        catch (Exception) { }
    }

    static async Task<Received> Read(NetworkStream stream)
    {
        var bytes = new List<byte>();
        var one = new byte[1];
        // Reads one byte at a time up to the blank line that ends the headers, so no byte of the
        // body is taken with them.
        while (!(bytes.Count >= 4 && bytes[^4] == '\r' && bytes[^3] == '\n' && bytes[^2] == '\r' && bytes[^1] == '\n'))
        {
            if (await stream.ReadAsync(one) == 0)
                break;
            bytes.Add(one[0]);
        }
        var head = Encoding.ASCII.GetString([.. bytes]).Split("\r\n");
        var first = head[0].Split(' ');
        var lengthLine = head.FirstOrDefault(h => h.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase));
        var length = lengthLine is null ? 0 : int.Parse(lengthLine["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
        var body = new byte[length];
        var read = 0;
        while (read < length)
            read += await stream.ReadAsync(body.AsMemory(read));
        // "id=0&sponsorName=Mio" becomes two entries. Splitting at the first "=" keeps later ones
        // in the value, and a field without one gets an empty value. A request without a body
        // gives an empty form.
        var form = Encoding.UTF8.GetString(body).Split('&', StringSplitOptions.RemoveEmptyEntries)
            .Select(p => p.Split('=', 2))
            .ToDictionary(p => WebUtility.UrlDecode(p[0]), p => WebUtility.UrlDecode(p.Length > 1 ? p[1] : ""));
        return new Received(first[0], first.Length > 1 ? first[1] : "", form);
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
