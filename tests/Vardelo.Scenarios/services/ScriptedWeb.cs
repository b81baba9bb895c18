using System.Text;

namespace Vardelo.Scenarios;

/// <summary>A web whose replies the test writes.</summary>
internal sealed class ScriptedWeb(Func<string, Task<byte[]?>> answer) : IWebTransport
{
    public List<string> Asked { get; } = [];

    public static Task<byte[]?> Say(string? text) =>
        Task.FromResult(text is null ? null : Encoding.UTF8.GetBytes(text));

    /// <summary>Waits for each reply of a real transport, which a scripted game's clock would outrun.</summary>
    public static ScriptedWeb WaitingFor(IWebTransport real) =>
        new(address => Task.FromResult(real.Get(address).GetAwaiter().GetResult()));

    public Task<byte[]?> Get(string address)
    {
        Asked.Add(address);
        return answer(address);
    }
}
