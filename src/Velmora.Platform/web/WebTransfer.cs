using System.Net.Http.Headers;
using System.Text;

namespace Velmora.Platform.Web;

/// <summary>
/// One web request. It runs in the background from the moment it is made, and never throws, blocks a frame or holds up the exit.
/// A routine yields it, and then reads <see cref="Error"/> and the reply on the main thread.
/// </summary>
public sealed class WebTransfer : IWait
{
    const string FileScheme = "file://";
    const int LargestReply = 64 * 1024 * 1024;

    static readonly Lazy<HttpClient> Client = new(NewClient);
    static int inFlight;

    volatile bool isDone;

    WebTransfer(Func<WebTransfer, Task> work)
    {
        Interlocked.Increment(ref inFlight);
        Task.Run(() => Run(work));
    }

    /// <summary>How long a whole exchange may take.</summary>
    public static TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>How many transfers have yet to end. They take real time, which a host with a stepped clock has to allow them.</summary>
    public static int InFlight => Volatile.Read(ref inFlight);

    public bool IsDone => isDone;

    /// <summary>Null on success; else what went wrong, which includes any status but 2xx.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, or 0 when no server answered.</summary>
    public int Status { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>What <see cref="GetPicture"/> decoded.</summary>
    public Sprite? Picture { get; private set; }

    /// <summary>Fetches an http or https address, or reads the local file whose path follows "file://".</summary>
    public static WebTransfer Get(string url) => new(transfer => transfer.Fetch(url));

    /// <summary>Fetches a PNG or JPEG and decodes it, in the background too.</summary>
    public static WebTransfer GetPicture(string url) => new(async transfer =>
    {
        await transfer.Fetch(url);
        transfer.Picture = Sprite.Decode(transfer.Bytes) ?? throw new InvalidDataException("The reply is not a picture.");
    });

    /// <summary>Posts a text as a percent-encoded form body.</summary>
    public static WebTransfer PostText(string url, string text) => Post(url, () => FormBody(Uri.EscapeDataString(text)));

    public static WebTransfer PostFields(string url, params (string Name, string Value)[] fields) => Post(url, () =>
        FormBody(string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}"))));

    public static WebTransfer PostForm(string url, WebForm form)
    {
        var content = form.ToContent();
        return Post(url, () => content);
    }

    /// <summary>Blocks until no transfer is in flight, and tells whether that happened in time. Not for use within a frame.</summary>
    public static bool WaitForAll(TimeSpan limit) => InFlight == 0 || SpinWait.SpinUntil(() => InFlight == 0, limit);

    static WebTransfer Post(string url, Func<HttpContent> body) => new(transfer => transfer.Send(HttpMethod.Post, url, body()));

    static StringContent FormBody(string encoded) => new(encoded, new MediaTypeHeaderValue("application/x-www-form-urlencoded"));

    static HttpClient NewClient() =>
        new(new SocketsHttpHandler { UseCookies = false, ConnectTimeout = TimeSpan.FromSeconds(10) })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReply,
        };

    // The path is taken as it stands, unescaped. A drive letter may come after one more slash.
    static string LocalPath(string url) =>
        url[FileScheme.Length..] switch { ['/', _, ':', ..] drive when OperatingSystem.IsWindows() => drive[1..], var path => path };

    async Task Run(Func<WebTransfer, Task> work)
    {
        try
        {
            await work(this);
        }
        catch (Exception failure)
        {
            Error = failure is OperationCanceledException ? "The request timed out." : failure.Message;
        }

        isDone = true;
        Interlocked.Decrement(ref inFlight);
    }

    async Task Fetch(string url)
    {
        if (url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase))
            Bytes = await File.ReadAllBytesAsync(LocalPath(url));
        else
            await Send(HttpMethod.Get, url, null);
    }

    async Task Send(HttpMethod method, string url, HttpContent? body)
    {
        using var timeLimit = new CancellationTokenSource(TimeLimit);
        using var request = new HttpRequestMessage(method, url) { Content = body };
        using var response = await Client.Value.SendAsync(request, timeLimit.Token);
        Status = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode)
            throw new HttpRequestException($"HTTP {Status} {response.ReasonPhrase}");
        Bytes = await response.Content.ReadAsByteArrayAsync(timeLimit.Token);
    }
}
