using Vardelo.Core.MiniGames.Sibl;

namespace Vardelo.Playtest;

/// <summary>
/// Plays a range as a person would: notices a target a moment after it rises, steers the crosshair with the arrow keys,
/// and presses Space when the target is under it. It reads the world and changes nothing in it.
/// </summary>
public sealed class Marksman(GameDriver game)
{
    public const float UsualReaction = 0.35f;

    /// <summary>How near the crosshair must be, as a share of the screen's height, for the keys to be let go.</summary>
    private const float CloseEnough = 0.018f;

    private readonly HeldKeys keys = new();
    private readonly Dictionary<SceneObject, float> seenAt = [];

    public float ReactionSeconds { get; init; } = UsualReaction;

    /// <summary>What he shoots at, of all that can be hit: by default, enemies and prizes.</summary>
    public Func<SceneObject, bool> Wants { get; set; } =
        body => body.Tag is PlayerController.EnemyTag or PlayerController.PrizeTag;

    private static PlayerController Shooter => PlayerController.Required;

    public static bool IsFriend(SceneObject body) => body.GetAbove<SiblController>()?.type == GameManager.Type.Friend;

    public void FinishLevel() => ShootUntil(() => !Shooter.allowFire);

    public void ShootUntil(Func<bool> condition)
    {
        game.RunUntil(
            () =>
            {
                if (condition())
                    return true;
                Aim();
                return false;
            },
            withinSeconds: 180
        );
        keys.ReleaseAll();
    }

    private void Aim()
    {
        var target = Choose();
        var off = target is null ? default : (PixelOf(target) - Shooter.AimPoint) / App.ScreenSize.Y;
        keys.Set(Key.Left, off.X < -CloseEnough);
        keys.Set(Key.Right, off.X > CloseEnough);
        keys.Set(Key.Down, off.Y < -CloseEnough);
        keys.Set(Key.Up, off.Y > CloseEnough);

        bool fires = target is not null && off.Length() < 2 * CloseEnough && IsWorthAShot(target);
        keys.Set(Key.Enter, UIPopUpController.isOpen && !Input.IsHeld(Key.Enter));
        keys.Set(Key.Space, fires && !Input.IsHeld(Key.Space));
    }

    /// <summary>Of the targets that he has had time to notice, the one that has been up longest.</summary>
    private SceneObject? Choose()
    {
        var range = GameManager.Required.Object;
        var bodies = range.GetAllBelow<Collider>().Select(collider => collider.Object).Where(Wants).ToList();
        foreach (var gone in seenAt.Keys.Except(bodies).ToList())
            seenAt.Remove(gone);
        foreach (var body in bodies)
            seenAt.TryAdd(body, Clock.Time);
        return bodies.Where(body => Clock.Time - seenAt[body] >= ReactionSeconds).MinBy(body => seenAt[body]);
    }

    /// <summary>He shoots through wood, but waits for steel to pass.</summary>
    private static bool IsWorthAShot(SceneObject target)
    {
        var (origin, direction) = Shooter.camHit.ScreenToRay(Shooter.AimPoint);
        var first = Physics.CastRay(origin, direction, PhysicsSpace.Horizon, Shooter.fireLY)?.Collider.Object;
        return first == target || first?.Get<ObstacleController>() is { DeleteByDestory: true };
    }

    private static Vector2 PixelOf(SceneObject body) => Shooter.camHit.WorldToScreen(body.Position).AsVector2();
}
