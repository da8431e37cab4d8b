using System.Net;

namespace Pellmoor;

/// <summary>
/// Fetches one http or https address into a stream. It gives up on silence, on a transfer that only trickles, and on one
/// whose body takes longer than its size limit allows. Its clocks are the engine's calendar.
/// </summary>
public sealed class CoreWebClient
{
    /// <summary>
    /// The slowest pace that a sound server keeps up, 64 kbit/s. A transfer that brings less in a whole time-out counts as
    /// silent: at one byte in a while it would otherwise hold its place for years.
    /// </summary>
    public const int MinimumBytesPerSecond = 8 * 1024;

    /// <summary>
    /// The pace, 512 kbit/s, at which a body whose type has a <see cref="SizeLimit"/> must be able to bring that limit in
    /// the whole time of its download, counted from the request. Just above <see cref="MinimumBytesPerSecond"/> a large file
    /// would hold its place for over an hour; at this pace the largest picture that may come takes about two minutes.
    /// </summary>
    public const int AverageBytesPerSecond = 64 * 1024;

    private const int MaxRedirects = 20;
    private const int BufferBytes = 64 * 1024;

    /// <summary>
    /// The longest silence, in milliseconds, and the time in which <see cref="MinimumBytesPerSecond"/> must be kept up.
    /// A value below 1 is ignored.
    /// </summary>
    public int Timeout
    {
        get;
        set => field = value > 0 ? value : field;
    } = 60_000;

    /// <summary>The HTTP status of the last response; 400 when there was none.</summary>
    public int StatusCode { get; private set; } = (int)HttpStatusCode.BadRequest;

    /// <summary>The last response's header, as it was sent.</summary>
    public string? ContentType { get; private set; }

    /// <summary>
    /// The most bytes that a body of the given content type may have; a longer one fails before it is all written, and so
    /// does one that is still arriving once its limit would have come at <see cref="AverageBytesPerSecond"/>. Without it a
    /// body may have any length and take any time.
    /// </summary>
    public Func<string?, long>? SizeLimit { get; set; }

    /// <summary>
    /// Asked, once the headers have come, for room for the most bytes that the body may have: its announced length, or
    /// else its limit. False fails the download before anything is written, and the body may then have no more.
    /// </summary>
    public Func<string?, long, Task<bool>>? Reserve { get; set; }

    /// <param name="reportPercentage">Told whenever the whole percentage grows, and of 100 at the end.</param>
    /// <exception cref="HttpRequestException">The network or the server failed, not the destination.</exception>
    /// <exception cref="TimeoutException"/>
    public async Task DownloadAsync(string? url, Stream destination, Action<int> reportPercentage, CancellationToken cancellation)
    {
        using var deadlines = new TransferDeadlines(cancellation);
        using var http = new HttpClient(Platform.Network, disposeHandler: false);
        http.Timeout = System.Threading.Timeout.InfiniteTimeSpan;
        try
        {
            using var response = await GetFollowingRedirects(http, url, deadlines);
            await CopyBody(response.Content, destination, reportPercentage, deadlines);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            throw new TimeoutException();
        }
    }

    private static async ValueTask<int> Receive(Stream body, byte[] buffer, CancellationToken cancellation)
    {
        try
        {
            return await body.ReadAsync(buffer, cancellation);
        }
        catch (IOException broken)
        {
            cancellation.ThrowIfCancellationRequested();
            throw new HttpRequestException(broken.Message, broken);
        }
    }

    private async Task<HttpResponseMessage> GetFollowingRedirects(HttpClient http, string? url, TransferDeadlines deadlines)
    {
        Uri.TryCreate(url, UriKind.Absolute, out var address);
        for (var redirects = 0; ; redirects++)
        {
            if (address is not { Scheme: "http" or "https" })
                throw new HttpRequestException(
                    $"Only http and https addresses can be downloaded, not '{address?.ToString() ?? url}'.");

            deadlines.PutOffSilence(Silence);
            deadlines.Token.ThrowIfCancellationRequested();
            var response = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadlines.Token);
            StatusCode = (int)response.StatusCode;
            var headers = response.Content.Headers.NonValidated;
            ContentType = headers.TryGetValues("Content-Type", out var type) ? type.ToString() : null;
            if (response.IsSuccessStatusCode)
                return response;

            response.Dispose();
            if (StatusCode is < 300 or >= 400 || response.Headers.Location is not { } location || redirects == MaxRedirects)
            {
                throw new HttpRequestException(
                    $"The remote server returned an error: ({StatusCode}) {ServerText.ForLog(response.ReasonPhrase)}.");
            }

            Uri.TryCreate(address, location, out address);
        }
    }

    private async Task CopyBody(
        HttpContent content, Stream destination, Action<int> reportPercentage, TransferDeadlines deadlines)
    {
        var limit = Math.Max(0, SizeLimit?.Invoke(ContentType) ?? long.MaxValue);
        var announced = content.Headers.ContentLength ?? 0;
        if (announced > limit)
            throw TooLarge(limit);

        // An empty body has no time to keep, and one without a limit none to be held to.
        if (limit is > 0 and < long.MaxValue)
            deadlines.EndAfter(WholeTimeFor(limit));
        var most = content.Headers.ContentLength ?? limit;
        if (Reserve is { } reserve && !await reserve(ContentType, most).WaitAsync(deadlines.Token))
            throw new NoRoomException($"There is no room for the {most} bytes of the file.");
        limit = Math.Min(limit, most);

        var (received, reported) = (0L, 0L);
        var buffer = new byte[BufferBytes];
        var body = await content.ReadAsStreamAsync(deadlines.Token);
        var quota = Math.Max(1L, (long)Timeout * MinimumBytesPerSecond / 1000);
        var sinceTimerStarted = 0L;
        deadlines.PutOffSilence(Silence);
        while (await Receive(body, buffer, deadlines.Token) is var count and > 0)
        {
            sinceTimerStarted += count;
            if (sinceTimerStarted >= quota)
            {
                sinceTimerStarted = 0;
                deadlines.PutOffSilence(Silence);
            }

            if (count > limit - received)
                throw TooLarge(limit);

            destination.Write(buffer, 0, count);
            received += count;
            if (received < announced && received * 100 / announced > reported)
                reportPercentage((int)(reported = received * 100 / announced));
        }

        if (received < announced)
            throw new HttpRequestException($"The response ended after {received} of {announced} bytes.");
        reportPercentage(100);
    }

    /// <summary>The whole time that a download of a body with this limit may take: 32 s for 2 MiB.</summary>
    public static TimeSpan WholeTimeFor(long limit) =>
        TimeSpan.FromTicks((long)Math.Min((double)limit / AverageBytesPerSecond * TimeSpan.TicksPerSecond, long.MaxValue / 2));

    private TimeSpan Silence => TimeSpan.FromMilliseconds(Timeout);

    private HttpRequestException TooLarge(long limit) =>
        new($"The response is larger than the {limit} bytes that " +
            $"{(ContentType is null ? "a file without a type" : ServerText.ForLog(ContentType))} may have.");
}
