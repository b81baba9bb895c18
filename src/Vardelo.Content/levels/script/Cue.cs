namespace Vardelo.Content;

/// <summary>Something that a trigger sets off.</summary>
public sealed class Cue
{
    private const float HintSeconds = 4;

    private Cue(Action<TriggerController, LevelScript> applyTo) => ApplyTo = applyTo;

    internal Action<TriggerController, LevelScript> ApplyTo { get; }

    public static Cue Radio(params Line[] lines) =>
        new((trigger, level) => trigger.BisimCall = new() { exist = true, data = Line.Chatter(lines, level.Text) });

    /// <summary>A short message on the HUD. Players do not see these until their second sitting.</summary>
    public static Cue Hint(string key) =>
        new(
            (trigger, level) =>
                trigger.infoToShow = new()
                {
                    showInfo = true,
                    infoTxt = level.Text(key),
                    timeToShow = HintSeconds,
                }
        );

    public static Cue Play(Film film) =>
        new((trigger, level) => trigger.Cinematic = new() { active = true, cinematics = [film.For(level)] });

    /// <summary>Another of the camera's views, for a while.</summary>
    public static Cue View(int view, float seconds) =>
        new(
            (trigger, _) =>
                trigger.changeCam = new()
                {
                    active = true,
                    cameraIndex = view,
                    resetCamAfter = true,
                    resetCamDelay = seconds,
                }
        );

    /// <summary>Gives the fugitive a sudden speed, from which he eases back to his own.</summary>
    public static Cue Spurt(float speed) =>
        new((trigger, _) => trigger.ChangeSpeed = new() { active = true, Enemy = (true, speed) });

    public static Cue Do(Action action) =>
        new(
            (trigger, _) =>
            {
                trigger.EventData.callEvent = true;
                trigger.EventData.events.Add(action);
            }
        );
}
