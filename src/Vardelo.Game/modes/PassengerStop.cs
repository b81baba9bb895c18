namespace Vardelo;

/// <summary>A bike halts, seen from the side, while a passenger gets on or off.</summary>
internal static class PassengerStop
{
    public const float LeavingSeconds = 2.5f;

    /// <summary>How long a passenger who has got off stays in the street.</summary>
    public const float LingerSeconds = 10;

    public static void ShowFrom(int view)
    {
        InPlay.CameraPresets.DefaultCam();
        InPlay.CameraPresets.ChangeCustomCam(view);
    }

    public static IEnumerable<Wait> HoldStill(Action<float> setSpeed, float seconds)
    {
        for (float held = 0; held < seconds; held += Clock.Delta)
        {
            setSpeed(0);
            yield return Wait.NextFrame;
        }
    }

    public static IEnumerable<Wait> HoldStillThenRideOn(Action<float> setSpeed, float seconds)
    {
        foreach (var wait in HoldStill(setSpeed, seconds))
            yield return wait;
        InPlay.CameraPresets.DefaultCam();
    }
}
