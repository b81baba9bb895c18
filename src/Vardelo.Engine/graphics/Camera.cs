namespace Vardelo.Engine;

/// <summary>Shows the scene from its object, looking along its forward axis, while it is running.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    /// <summary>The running main camera that is drawn last, or null when there is none.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            var cameras = World.Current.Running<Camera>();
            for (int i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].IsMain && (main is null || cameras[i].Order >= main.Order))
                    main = cameras[i];
            }

            return main;
        }
    }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400;

    /// <summary>Cameras of a higher order are drawn over those of a lower one.</summary>
    public int Order { get; set; }

    /// <summary>Whether it may be <see cref="Main"/>.</summary>
    public bool IsMain { get; set; } = true;

    /// <summary>Bit n shows the objects of layer n.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>The part of the screen it fills, as shares of the screen from the bottom left.</summary>
    public (Vector2 Min, Vector2 Max) Viewport { get; set; } = (Vector2.Zero, Vector2.One);

    /// <summary>What lies behind everything: null for the sky, <see cref="Color.Clear"/> for the cameras below.</summary>
    public Color? Background { get; set; }

    /// <summary>Light and fog of its own, in place of the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public Viewpoint Viewpoint =>
        new(Object.Position, Object.Rotation, FieldOfView)
        {
            Near = Near,
            Far = Far,
            OrthographicSize = IsOrthographic ? OrthographicSize : 0,
        };

    private Vector2 PixelOrigin => Viewport.Min * App.ScreenSize;
    private Vector2 PixelSize => (Viewport.Max - Viewport.Min) * App.ScreenSize;

    /// <summary>Pixels from the bottom left in x and y; z is how far the point lies in front, negative behind.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Object.DirectionToLocal(point - Object.Position);
        float halfHeight = Viewpoint.HalfHeightAt(local.Z == 0 ? 1e-6f : local.Z);
        var fromCenter = local.AsVector2() / halfHeight * PixelSize.Y / 2;
        return new Vector3(PixelOrigin + PixelSize / 2 + fromCenter, local.Z);
    }

    /// <summary>The point under a pixel that lies <paramref name="depth"/> in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var fromCenter = (pixel - PixelOrigin - PixelSize / 2) / (PixelSize.Y / 2);
        return Object.Position + Object.Rotation.Turn(new Vector3(fromCenter * Viewpoint.HalfHeightAt(depth), depth));
    }

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return (origin, (ScreenToWorld(pixel, Near + 100) - origin).Normalized());
    }
}
