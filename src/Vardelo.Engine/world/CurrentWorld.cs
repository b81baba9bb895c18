using Microsoft.Extensions.Logging;

namespace Vardelo.Engine;

/// <summary>The services of the world that runs on this thread. Imported statically, so rules read <c>Clock.Delta</c>.</summary>
public static class CurrentWorld
{
    public static GameClock Clock => World.Current.Clock;
    public static InputState Input => World.Current.Input;
    public static KeyValueStore Prefs => World.Current.Prefs;
    public static SceneDirector Scenes => World.Current.Scenes;
    public static Catalog Assets => World.Current.Assets;
    public static PhysicsSpace Physics => World.Current.Physics;
    public static AppState App => World.Current.App;
    public static CanvasDirector Canvases => World.Current.Canvases;
    public static ILogger Log => World.Current.Log;

    /// <summary>The scene's ambient light, fog and sky. Each scene starts with a clear afternoon.</summary>
    public static Atmosphere Air => World.Current.Air;

    /// <summary>The rules' shared generator. Scenery and effects draw from a <see cref="SeededRandom"/> of their own.</summary>
    public static SeededRandom Dice => World.Current.Dice;
}
