/*
 * Fetches a web address away from the game's thread and turns network failures, timeouts and error
 * statuses into null, so a caller only has to watch one task.
 */
namespace Vardelo.Engine;

/// <summary>Carries requests over HTTP and HTTPS. A reply beyond the size limit counts as none.</summary>
public sealed class HttpTransport : IWebTransport
{
    public const int LargestReplyBytes = 2 * 1024 * 1024;

    private static readonly HttpClient Client = new()
    {
        MaxResponseContentBufferSize = LargestReplyBytes,
        Timeout = TimeSpan.FromSeconds(WebRequest.TimeoutSeconds),
    };

    /// <summary>
    /// Task.Run keeps the request and its continuations off the game's thread. A relative or
    /// malformed address, or another scheme, gives null without a request.
    /// </summary>
    public Task<byte[]?> Get(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https"
            ? Task.Run(() => Fetch(link))
            : Task.FromResult<byte[]?>(null);

    private static async Task<byte[]?> Fetch(Uri link)
    {
        try
        {
            using var response = await Client.GetAsync(link);
            return response.IsSuccessStatusCode ? await response.Content.ReadAsByteArrayAsync() : null;
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or IOException)
        {
            // A timeout arrives as a cancellation, an oversized body as an HttpRequestException.
            return null;
        }
    }
}
