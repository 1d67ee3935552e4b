using System.Net.Http;
using System.Text;
using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>
/// One request to the game's server. It runs off the main loop and is polled from a routine, so a slow, endless or
/// broken reply never holds a frame: it gives up after <see cref="TimeoutSeconds"/> and past <see cref="MaxBodyBytes"/>,
/// and every failure comes back as a reply with an error, never as an exception.
/// </summary>
public sealed class ServerRequest : IDisposable
{
    /// <summary>Real seconds a request may take, from sending to the end of the reply.</summary>
    public const float DefaultTimeoutSeconds = 10;
    /// <summary>The longest reply body read; a longer one is a failed request.</summary>
    public const int MaxBodyBytes = 1 << 20;

    static readonly ProcessStatic<float> timeoutSeconds = new(() => DefaultTimeoutSeconds);

    /// <summary>The time limit of requests started from now on (tests shorten it).</summary>
    public static float TimeoutSeconds
    {
        get => timeoutSeconds.Value;
        set => timeoutSeconds.Value = value;
    }

    // One client for the whole program: it pools connections. Time limits are per request.
    static readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    readonly CancellationTokenSource cancel;
    readonly Task<HttpReply> task;

    ServerRequest(Func<HttpRequestMessage> make)
    {
        cancel = new CancellationTokenSource(TimeSpan.FromSeconds(TimeoutSeconds));
        task = Task.Run(() => Send(make, cancel.Token));
    }

    public static ServerRequest Get(Uri address) => new(() => new HttpRequestMessage(HttpMethod.Get, address));

    public static ServerRequest PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields) =>
        new(() => new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) });

    public bool IsDone => task.IsCompleted;

    /// <summary>The reply once <see cref="IsDone"/>.</summary>
    public HttpReply Reply => task.IsCompletedSuccessfully ? task.Result : new HttpReply(null, "", "the request was cut off");

    /// <summary>A wait that ends when the reply is in.</summary>
    public Wait Done => Wait.Until(() => task.IsCompleted);

    /// <summary>Gives the request up; its reply, if any comes, is never read.</summary>
    public void Dispose() => cancel.Cancel();

    static async Task<HttpReply> Send(Func<HttpRequestMessage> make, CancellationToken token)
    {
        try
        {
            using var request = make();
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            var (body, error) = await ReadCapped(response, token).ConfigureAwait(false);
            return new HttpReply((int)response.StatusCode, body, error);
        }
        catch (OperationCanceledException)
        {
            return new HttpReply(null, "", "the server did not answer in time");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
        {
            return new HttpReply(null, "", e.Message);
        }
    }

    static async Task<(string, string?)> ReadCapped(HttpResponseMessage response, CancellationToken token)
    {
        if (response.Content.Headers.ContentLength > MaxBodyBytes)
            return ("", "the reply is too large");
        await using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        var buffer = new byte[MaxBodyBytes + 1];
        var length = 0;
        int read;
        while (length < buffer.Length && (read = await stream.ReadAsync(buffer.AsMemory(length), token).ConfigureAwait(false)) > 0)
            length += read;
        if (length > MaxBodyBytes)
            return ("", "the reply is too large");
        return (Encoding.UTF8.GetString(buffer, 0, length), null);
    }
}
