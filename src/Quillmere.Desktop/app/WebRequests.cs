using Quillmere.Engine;

namespace Quillmere.Desktop;

/// <summary>The game's HTTP requests. Only http and https are sent; a failure comes back as a reply with an error, never as an exception.</summary>
static class WebRequests
{
    /// <summary>Seconds before a request that has had no answer gives up.</summary>
    const int TimeoutSeconds = 20;

    static readonly Lazy<HttpClient> client = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(TimeoutSeconds) });

    public static Task<HttpReply> Get(Uri address, CancellationToken cancel) =>
        Send(address, () => new HttpRequestMessage(HttpMethod.Get, address), cancel);

    public static Task<HttpReply> PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancel) =>
        Send(address, () => new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) }, cancel);

    static async Task<HttpReply> Send(Uri address, Func<HttpRequestMessage> make, CancellationToken cancel)
    {
        if (!Platform.IsWebAddress(address.ToString()))
            return new HttpReply(null, "", "not an http or https address");
        try
        {
            using var request = make();
            using var response = await client.Value.SendAsync(request, cancel).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
            return new HttpReply((int)response.StatusCode, body, null);
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            throw;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            return new HttpReply(null, "", e.Message);
        }
    }
}
