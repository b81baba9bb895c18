namespace Vardelo.Playtest;

/// <summary>Stands between a game and its own web service, and lets requests down on demand.</summary>
internal sealed class UnreliableWeb : IWebTransport
{
    private IWebTransport? service;

    public enum Mishap
    {
        None,
        Down,
        NeverAnswers,
        TalksNonsense,
    }

    public Mishap Trouble { get; set; }

    /// <summary>The same game, with its requests passing through here.</summary>
    public GameSetup Behind(GameSetup setup)
    {
        service = setup.ToWorldSetup().Services.OfType<IWebTransport>().First();
        return setup with { Services = [this, .. setup.Services] };
    }

    public Task<byte[]?> Get(string address) =>
        Trouble switch
        {
            Mishap.Down => Task.FromResult<byte[]?>(null),
            Mishap.NeverAnswers => new TaskCompletionSource<byte[]?>().Task,
            Mishap.TalksNonsense => Task.FromResult<byte[]?>([.. "<html>{\"-7\":[ÿ"u8]),
            _ => service!.Get(address),
        };
}
