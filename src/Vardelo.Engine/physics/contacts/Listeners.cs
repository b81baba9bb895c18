namespace Vardelo.Engine;

internal static class Listeners
{
    /// <summary>Calls each running component of an object that listens. A fault in one does not keep the news from the rest.</summary>
    public static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> call)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsRunning: true } and TListener listener))
                continue;

            try
            {
                call(listener, news);
            }
            catch (Exception exception)
            {
                World.Current.ReportFault(exception, target);
            }
        }
    }
}
