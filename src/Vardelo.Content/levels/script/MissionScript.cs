namespace Vardelo.Content;

/// <summary>The words that dress one mission: its time, its radio, its films and its triggers.</summary>
public sealed partial class MissionScript
{
    /// <summary>The name of the object that holds a mission's beacons and guide line.</summary>
    internal const string Markings = "Markings";

    private const float RollingStart = 8;

    private readonly LevelScript level;
    private readonly SceneObject markings;
    private float lastRadioAt;

    internal MissionScript(LevelScript level, SceneObject root)
    {
        this.level = level;
        markings = root.Child(Markings);
        Mission = root.Add(new MissionController { Name = root.Name });
        Mission.MissionTime = new()
        {
            exist = true,
            missionTime = 90,
            criticalTime = 15,
            arrowShowTime = 0.5f,
        };
        Mission.MissionTargetData.CaptureMinTimeRequiredData.colorProgressBar = Beacon.Destination;
    }

    public MissionController Mission { get; }

    /// <summary>The time limit. The limits of a level's missions add up to its budget.</summary>
    public MissionScript Within(float seconds)
    {
        Mission.MissionTime.missionTime = seconds;
        return this;
    }

    /// <summary>Moves the bike here first. Hide the jump behind a film; use it after a chase, which can end anywhere.</summary>
    public MissionScript From(Place place)
    {
        Mission.startPointPlayer = Put(new SceneObject("Start"), place);
        Mission.InitSpeed.Player = (true, RollingStart);
        return this;
    }

    /// <summary>Chatter so many seconds into the mission. Give these in order; each cuts the one before it short.</summary>
    public MissionScript Radio(float at, params Line[] lines)
    {
        var entry = new MissionController.BisimReceiveStruct
        {
            startTimeForBeginingOfTheMission = at - lastRadioAt,
            data = Line.Chatter(lines, level.Text),
        };
        Mission.BisimReceiveIntro = [.. Mission.BisimReceiveIntro, entry];
        lastRadioAt = at;
        return this;
    }

    /// <summary>Chatter when the mission is won.</summary>
    public MissionScript Afterwards(params Line[] lines)
    {
        Mission.BisimReceiveEnd = Line.Chatter(lines, level.Text);
        return this;
    }

    public MissionScript OpensWith(Film film)
    {
        Mission.cinematicsIntro = [.. Mission.cinematicsIntro, film.For(level)];
        return this;
    }

    public MissionScript ClosesWith(Film film)
    {
        Mission.cinematicsEnd = [.. Mission.cinematicsEnd, film.For(level)];
        return this;
    }

    /// <summary>Sets something off when the bike first comes within 18 metres of a place during this mission.</summary>
    public MissionScript On(Place place, params Cue[] cues)
    {
        var trigger = new TriggerController();
        Put(new SceneObject("Trigger") { Layer = Layers.Triggers }, place)
            .With(new SphereCollider { Radius = 18, IsTrigger = true }, trigger);
        foreach (var cue in cues)
            cue.ApplyTo(trigger, level);
        return this;
    }

    private SceneObject Put(SceneObject prop, Place place) => Mission.Object.Attach(prop.At(place));
}
