/*
 * Steps the connection monitor through lost, paused and restored checking, and compares the probes
 * it sends with the changes it reports.
 */
namespace Vardelo.Game.Tests;

public sealed class ConnectivityTests : OnlineFixture
{
    [Fact]
    public void The_monitor_reports_each_change_once_and_probes_only_while_it_is_allowed()
    {
        List<bool> changes = [];
        var monitor = InternetStatus.Instance;
        monitor.OnConnectionStatusChange += changes.Add;
        WebAnswers = false;
        Host.Run(12);
        // Three failed probes in 12 seconds must lead to a single false in changes.
        Assert.Equal(3, WebRequests);

        (monitor.AllowCheckInternetConnection, WebAnswers) = (false, true);
        Host.Run(12);
        // The web answers again, but while checks are barred the old state stands.
        Assert.Equal((3, false), (WebRequests, monitor.ConnectedToInternet));

        monitor.AllowCheckInternetConnection = true;
        Host.Step(3);
        Assert.Equal([false, true], changes);
    }
}
