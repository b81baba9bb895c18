namespace Vardelo;

public sealed partial class ScrTouchManager
{
    // The flag travels with the list, but the swipe step runs after every touch step whatever it says.
    public (bool proccess, List<SwpieStruct> Swpies) SwpieData = (false, []);

    private Vector2? swipeStartPoint;

    // A swipe is measured from the finger back to where it began, so one to the left is positive.
    private void WatchSwipes()
    {
        if (Input.Touches is not [var finger, ..])
        {
            swipeStartPoint = null;
            return;
        }

        var swiped = (swipeStartPoint ??= finger.Position) - finger.Position;
        foreach (var swipe in SwpieData.Swpies)
        {
            if (swiped.Reaches(swipe.target))
            {
                swipe.ApplyEvent();
                swipeStartPoint = finger.Position;
                if (LogSystem.swipeLog)
                    Log.LogDebug("Swpie : {Name}", swipe.name);
                return;
            }

            if (LogSystem.swipeLog)
                Log.LogDebug("{Swiped} != {Target}", swiped.X, swipe.target.X);
        }
    }

    public sealed class SwpieStruct
    {
        public readonly EventList events = [];
        public string name = "";
        public Vector2 target;

        private Action? Event;

        public void SetEvent(Action callback) => Event += callback;

        public void ApplyEvent()
        {
            Event?.Invoke();
            events.Invoke();
        }
    }
}
