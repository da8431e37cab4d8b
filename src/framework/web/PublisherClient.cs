using System.Net;
using System.Text;

namespace Pellmoor;

/// <summary>
/// The one way of talking to the publisher's servers: the house ads' server and the ad-revenue service. Every exchange is
/// bound in bytes and in time, so that a server that misbehaves can neither fill the memory nor hold a request for ever.
/// </summary>
public sealed class PublisherClient
{
    /// <summary>
    /// The largest answer read. A queue of a hundred ads in each unit takes a tenth of it; a larger answer fails unread, or
    /// as soon as it grows beyond, as if the connection had broken.
    /// </summary>
    public const int MaxAnswerBytes = 4 << 20;

    /// <summary>The longest an exchange may take, from the first byte of the request to the last of the answer.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private readonly HttpClient http = new(Platform.Network, disposeHandler: false)
    {
        Timeout = Timeout,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    /// <summary>No whole answer came: the server is down, broke off, said too much or took too long.</summary>
    public static bool IsTransportFailure(Exception exception) => exception is HttpRequestException or OperationCanceledException;

    /// <summary>Posts the body, and reads the whole answer as text.</summary>
    /// <exception cref="HttpRequestException">No whole answer came, or one longer than <see cref="MaxAnswerBytes"/>.</exception>
    /// <exception cref="OperationCanceledException">The exchange took longer than <see cref="Timeout"/>.</exception>
    public async Task<ServerAnswer> PostAsync(Uri address, HttpContent body)
    {
        using var response = await http.PostAsync(address, body);
        return new ServerAnswer(response.StatusCode, await ReadText(response.Content));
    }

    private static async Task<string> ReadText(HttpContent content)
    {
        try
        {
            return await content.ReadAsStringAsync();
        }
        catch (InvalidOperationException)
        {
            // The answer names a character set that is not known. The publisher's bodies are UTF-8.
            return Encoding.UTF8.GetString(await content.ReadAsByteArrayAsync());
        }
    }
}

/// <summary>What the publisher's server answered: its status, and its body as text.</summary>
public readonly record struct ServerAnswer(HttpStatusCode Status, string Body)
{
    public bool IsSuccess => Status is >= HttpStatusCode.OK and < HttpStatusCode.MultipleChoices;
}
