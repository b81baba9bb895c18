namespace Vardelo;

/// <summary>Runs an event list when the pointer is dragged far enough in its direction.</summary>
public sealed class ScrSwipeManager : Component
{
    public List<SwipeDataStruct> SwipeData = [];

    /// <summary>Off, only the first swipe of a press counts.</summary>
    public bool swipeMultiple;

    private bool swipeMultipleValue;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.MouseLeft))
        {
            swipeMultipleValue = true;
            foreach (var swipe in SwipeData)
                swipe.Arm();
        }

        if (!Input.IsHeld(Key.MouseLeft))
            return;

        foreach (var swipe in SwipeData)
        {
            if ((swipeMultiple || swipeMultipleValue) && swipe.TryFire())
                swipeMultipleValue = false;
        }
    }

    public sealed class SwipeDataStruct
    {
        public readonly EventList Event = [];
        public string name = "";

        /// <summary>The drag that fires it, in pixels.</summary>
        public Vector2 vec;

        /// <summary>On, it fires again each time the drag goes that far once more.</summary>
        public bool swipeContinue;

        private Vector2 StartPos;
        private bool swipeContinueValue;

        internal void Arm() => (StartPos, swipeContinueValue) = (Input.Pointer, true);

        internal bool TryFire()
        {
            if (!(swipeContinue || swipeContinueValue) || !(Input.Pointer - StartPos).Reaches(vec))
                return false;

            Event.Invoke();
            (StartPos, swipeContinueValue) = (Input.Pointer, false);
            return true;
        }
    }
}
