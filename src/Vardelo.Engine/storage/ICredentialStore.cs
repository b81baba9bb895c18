namespace Vardelo.Engine;

/// <summary>Keeps secrets apart from the save, encrypted. The host offers one as a service.</summary>
public interface ICredentialStore
{
    /// <summary>Null when there is no such secret, or it can no longer be read.</summary>
    string? Read(string name);

    bool TryWrite(string name, string secret);

    void Delete(string name);
}
