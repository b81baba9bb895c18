namespace Vardelo.Engine;

/// <summary>Secrets for a game that leaves nothing on the disk.</summary>
public sealed class MemoryCredentialStore : ICredentialStore
{
    private readonly Dictionary<string, string> secrets = [];

    public string? Read(string name) => secrets.GetValueOrDefault(name);

    public bool TryWrite(string name, string secret)
    {
        secrets[name] = secret;
        return true;
    }

    public void Delete(string name) => secrets.Remove(name);
}
