namespace Lacrosse.Platform;

/// <summary>HTTP requests that run in the background and complete on the engine's thread, in the dispatch step.</summary>
public sealed class WebRequests : IDisposable
{
    private const int MaxReplyBytes = 1 << 20;
    private const int TimeoutSeconds = 10;

    private readonly List<(Task<WebReply> Reply, Action<WebReply> Completed)> _pending = [];
    private HttpClient? _client;

    public bool IsBusy => _pending.Count > 0;

    public void Get(Uri address, Action<WebReply> completed) => Send(new HttpRequestMessage(HttpMethod.Get, address), completed);

    public void PostForm(Uri address, IReadOnlyDictionary<string, string> fields, Action<WebReply> completed) =>
        Send(new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) }, completed);

    public void Dispose() => _client?.Dispose();

    internal void Send(HttpRequestMessage request, Action<WebReply> completed)
    {
        var client = _client ??= CreateClient();
        _pending.Add((Task.Run(() => SendAsync(client, request)), completed));
    }

    /// <summary>Completes with a reply that is known already, but like every other only in the next dispatch step.</summary>
    internal void Answer(WebReply reply, Action<WebReply> completed) => _pending.Add((Task.FromResult(reply), completed));

    internal void Dispatch()
    {
        for (int i = 0; i < _pending.Count; i++)
        {
            if (_pending[i] is ({ IsCompleted: true } reply, var completed))
            {
                _pending.RemoveAt(i--);
                completed(reply.Result);
            }
        }
    }

    /// <summary>It follows no redirect and uses no proxy: either could carry a password off the machine in the clear.</summary>
    private static HttpClient CreateClient() => new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false })
    {
        Timeout = TimeSpan.FromSeconds(TimeoutSeconds),
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    private static async Task<WebReply> SendAsync(HttpClient client, HttpRequestMessage request)
    {
        using (request)
        {
            try
            {
                using var response = await client.SendAsync(request);
                string? error = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
                return new WebReply(response.StatusCode, await response.Content.ReadAsByteArrayAsync(), error);
            }
            catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
            {
                return new WebReply(null, [], failure.Message);
            }
        }
    }
}
