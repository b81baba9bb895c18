namespace Vardelo.Engine;

/// <summary>Carries GET requests. The host offers one as a service; without one, every request fails.</summary>
public interface IWebTransport
{
    /// <summary>Returns at once. The task gives the reply's body, or null for no reply or an error status.</summary>
    Task<byte[]?> Get(string address);
}
