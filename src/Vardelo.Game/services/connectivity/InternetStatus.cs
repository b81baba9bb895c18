/*
 * Keeps one flag for whether the device is online. Monitor runs for as long as the component does
 * and starts a Probe in each round that is allowed; Probe writes the flag, whose setter raises the
 * event.
 */
namespace Vardelo;

/// <summary>Probes the network every few seconds while the menus allow it, and remembers the last answer.</summary>
public sealed class InternetStatus : Component
{
    public const float poolingRate = 5;

    private static readonly InstanceSlot<InternetStatus> instance = new();

    public static InternetStatus Instance => instance.Value ??= Create();

    public bool ConnectedToInternet
    {
        get;
        private set
        {
            // Listeners hear only changes, not each probe.
            if (value == field)
                return;

            field = value;
            OnConnectionStatusChange?.Invoke(value);
        }
    }

    /// <summary>Allowing it again probes at once.</summary>
    public bool AllowCheckInternetConnection
    {
        get;
        set
        {
            // Only a switch from off to on probes here. The initial true is written straight to
            // the field and starts nothing.
            if (value && !field)
                Run(Probe());
            field = value;
        }
    } = true;

    public event Action<bool>? OnConnectionStatusChange;

    /// <summary>
    /// This only watches the flag, so while probing is not allowed it can wait on without end.
    /// </summary>
    public IEnumerable<Wait> LoopUntilConnectionDetected()
    {
        while (!ConnectedToInternet)
            yield return Wait.NextFrame;
    }

    protected override void OnCreate()
    {
        // Online is assumed until the first probe answers.
        ConnectedToInternet = true;
        Run(Monitor());
    }

    private static InternetStatus Create()
    {
        var monitor = new SceneObject("InternetStatus").Wake().Add(new InternetStatus());
        monitor.Object.KeepAcrossScenes();
        return monitor;
    }

    private IEnumerable<Wait> Monitor()
    {
        while (true)
        {
            if (AllowCheckInternetConnection)
                yield return Wait.For(Run(Probe()));
            // The pause follows the probe's end, so a slow answer lengthens the round.
            yield return Wait.RealSeconds(poolingRate);
        }
    }

    private IEnumerable<Wait> Probe()
    {
        yield return Wait.EndOfFrame;
        var probe = ProbeSites.AskOneOfTwo();
        yield return probe.Completion;
        ConnectedToInternet = !probe.Failed;
    }
}
