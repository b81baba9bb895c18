namespace Vardelo.Service;

/// <summary>After a few failed logins to an account, each further try must wait twice as long as the last.</summary>
internal sealed class LoginBrake(TimeProvider calendar)
{
    private const int FreeTries = 5;
    private const double LongestWaitSeconds = 300;

    private readonly Dictionary<string, (int Tries, DateTimeOffset NextAt)> failing = [];
    private readonly Lock gate = new();

    /// <summary>Counts the try as failed until told otherwise, so that guesses sent together gain nothing.</summary>
    public bool Admits(string name)
    {
        lock (gate)
        {
            var now = calendar.GetUtcNow();
            var (tries, nextAt) = failing.GetValueOrDefault(name);
            // No wait is longer than the longest one, so a clock set back can't lock an account out for longer.
            if (now < nextAt && (nextAt - now).TotalSeconds <= LongestWaitSeconds)
                return false;

            tries++;
            double wait = tries < FreeTries ? 0 : Math.Min(Math.Pow(2, tries - FreeTries + 1), LongestWaitSeconds);
            failing[name] = (tries, now.AddSeconds(wait));
            return true;
        }
    }

    public void Succeeded(string name)
    {
        lock (gate)
            failing.Remove(name);
    }
}
