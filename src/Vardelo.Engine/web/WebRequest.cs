using System.Text;

namespace Vardelo.Engine;

/// <summary>
/// A GET request that a routine waits for: <c>yield return request.Completion;</c> No frame waits for the network.
/// Addresses may hold secrets, so nothing here logs one.
/// </summary>
public sealed class WebRequest
{
    public const float TimeoutSeconds = 10;

    private readonly Task<byte[]?> reply;
    private readonly float deadline = Clock.RealTime + TimeoutSeconds;

    private WebRequest(Task<byte[]?> reply) => this.reply = reply;

    /// <summary>Lasts until the reply is in or the time is up, and at least until the next frame.</summary>
    public Wait Completion => Wait.Until(TakeReply);

    /// <summary>The reply's body, once the request has completed; null when it failed.</summary>
    public byte[]? Body { get; private set; }

    public bool Failed => Body is null;

    /// <summary>The body as UTF-8 text; empty when the request failed.</summary>
    public string Text => Encoding.UTF8.GetString(Body ?? []).TrimStart('\uFEFF');

    public static WebRequest Get(string address) =>
        new(World.Current.Service<IWebTransport>()?.Get(address) ?? Task.FromResult<byte[]?>(null));

    private bool TakeReply()
    {
        if (reply.IsCompletedSuccessfully)
            Body = reply.Result;
        return reply.IsCompleted || Clock.RealTime > deadline;
    }
}
