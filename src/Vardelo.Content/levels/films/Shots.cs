namespace Vardelo.Content;

/// <summary>The shots that most films need, ready framed.</summary>
public static class Shots
{
    private const float PanelSeconds = 6;

    /// <summary>A fugitive rides up to the camera and past it.</summary>
    public static Shot Getaway(Place stage, Fugitive fugitive, string caption) =>
        new Shot(stage, 3, caption)
            .Camera(new(2.6f, 0.6f, 7), new(2.8f, 0.9f, 11))
            .Watching(new(0, 1.1f, 0), then: new(0, 1.1f, 8))
            .Rider(fugitive, 0, 0, speed: 2.6f);

    /// <summary>The officer pulls away with a yelp of the siren.</summary>
    public static Shot SettingOff(Place stage, string caption) =>
        new Shot(stage, 2.6f, caption)
            .Camera(new(-2.4f, 0.7f, 5), new(-2.2f, 0.9f, 9))
            .Watching(new(0, 1, 0), then: new(0, 1.1f, 6.5f))
            .Officer(0, 0, speed: 2.5f)
            .Hearing(Sfx.Yelp);

    /// <summary>One person, from the waist up.</summary>
    public static Shot Portrait(Place stage, string figure, string gesture, string caption) =>
        new Shot(stage, PanelSeconds, caption)
            .Camera(new(0.9f, 1.3f, 3.2f), new(0.6f, 1.4f, 2.6f))
            .Watching(new(0, 1.45f, 0))
            .Person(figure, gesture, 0, 0, facing: 10);

    /// <summary>A leader between two of his riders, from below.</summary>
    public static Shot LineUp(Place stage, Fugitive leader, Fugitive left, Fugitive right, string caption) =>
        new Shot(stage, PanelSeconds, caption)
            .Camera(new(-0.6f, 0.5f, 5.5f), new(0.4f, 0.6f, 4.8f))
            .Watching(new(0, 1.2f, 0))
            .Rider(leader, 0, 0, facing: 15)
            .Rider(right, 2.2f, -1.8f, facing: -10)
            .Rider(left, -2.2f, -2, facing: 20);

    /// <summary>The commander has a word with the officer.</summary>
    public static Shot Briefing(Place stage, string caption) =>
        new Shot(stage, PanelSeconds, caption)
            .Camera(new(3, 1.3f, 4.4f), new(2.2f, 1.3f, 4.4f))
            .Watching(new(-0.4f, 1.25f, 0))
            .Officer(0, 0)
            .Person("Commander", "ArmsFolded", -1.5f, 0.6f, facing: 70);
}
