namespace Desktop.Android;

/// <summary>Posts url-encoded forms over HTTP(S) to the server in <see cref="ServerAddress"/>; with no address set it sends nothing.</summary>
public sealed class HttpFormPoster(string serverAddress = "") : IFormPoster
{
    /// <summary>The longest reply body that is read.</summary>
    public const int MaxReplyBytes = 64 * 1024;

    private static readonly Lazy<HttpClient> client = new(() => new HttpClient
    {
        Timeout = TimeSpan.FromSeconds(30),
        MaxResponseContentBufferSize = MaxReplyBytes,
    });

    /// <summary>Scheme and host of the web server, e.g. "https://example.org"; empty means no server.</summary>
    public string ServerAddress { get; set; } = serverAddress;

    /// <inheritdoc />
    public FormPost Post(string path, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        if (!Uri.TryCreate(ServerAddress, UriKind.Absolute, out var server) || (server.Scheme != Uri.UriSchemeHttps && server.Scheme != Uri.UriSchemeHttp))
            return FormPost.Failed("No web server address is configured.");
        if (!Uri.TryCreate(server, path, out var target) || target.Host != server.Host)
            return FormPost.Failed("The form path is not on the configured server.");

        var post = new FormPost();
        _ = Send(post, target, fields.ToList());
        return post;
    }

    // The reply lands on a pool thread; the post only flips flags that the main loop polls.
    private static async Task Send(FormPost post, Uri target, List<KeyValuePair<string, string>> fields)
    {
        try
        {
            using var content = new FormUrlEncodedContent(fields);
            using var reply = await client.Value.PostAsync(target, content).ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode) { post.Fail($"HTTP {(int)reply.StatusCode}"); return; }
            post.Complete(await reply.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception e)
        {
            post.Fail(e.Message);
        }
    }
}
