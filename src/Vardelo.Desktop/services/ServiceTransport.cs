using Vardelo.Service;

namespace Vardelo.Desktop;

/// <summary>Answers a bare path from the service inside the game, with no port opened, and sends the rest to the network.</summary>
/// <param name="service">The game's own service.</param>
/// <param name="inBackground">Off, the service answers in the frame that asks, which keeps a run repeatable.</param>
public sealed class ServiceTransport(GameService service, bool inBackground) : IWebTransport
{
    private readonly HttpTransport network = new();

    public Task<byte[]?> Get(string address)
    {
        if (!address.StartsWith('/'))
            return network.Get(address);

        return inBackground ? Task.Run(Answer) : Task.FromResult(Answer());

        byte[]? Answer() => service.Answer(address)?.Body;
    }
}
