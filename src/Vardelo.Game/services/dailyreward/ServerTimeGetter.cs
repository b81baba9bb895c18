using System.Globalization;

namespace Vardelo;

/// <summary>Asks the web service for its date and time.</summary>
public sealed class ServerTimeGetter : Component
{
    private static readonly InstanceSlot<ServerTimeGetter> m_instance = new();

    public Action<GetServerTimeCallback>? lastRequestCallback;

    public static ServerTimeGetter Instance => m_instance.Value ?? Create();

    internal static string Address => WebService.AddressOf("/opt/getTime.php");

    public void GetServerDateTime(Action<GetServerTimeCallback> callback)
    {
        lastRequestCallback = callback;
        Run(RequestDateTime());
    }

    public IEnumerable<Wait> RequestDateTime()
    {
        var request = WebRequest.Get(Address);
        yield return request.Completion;
        lastRequestCallback?.Invoke(ResultOf(request));
    }

    /// <summary>Reads a time the same way whatever the device's calendar and time zone.</summary>
    internal static DateTime? Read(string text) =>
        DateTime.TryParse(text.Trim(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time)
            ? time
            : null;

    protected override void OnCreate() => m_instance.Value = this;

    private static GetServerTimeCallback ResultOf(WebRequest request)
    {
        if (!App.IsOnline)
            return new(ERequestResult.NoNetwork);

        // A reply that is no time at all, such as a network's sign-in page, is a failed request: the player is told the
        // reward could not be checked rather than left waiting for an answer that never comes.
        return Read(request.Text) is { } time
            ? new(ERequestResult.Successful, time)
            : new(ERequestResult.RequestFailed);
    }

    private static ServerTimeGetter Create()
    {
        var getter = new SceneObject("ServerTimeManager-Persistant").Wake().Add(new ServerTimeGetter());
        getter.Object.KeepAcrossScenes();
        return getter;
    }
}
