namespace Vardelo;

public sealed partial class GeneralCarController
{
    public const int SirenIdle = 0;
    public const int SirenPullingAside = 1;
    public const int SirenPulledAside = 3;

    private const float PullAsideAngle = 15;
    private const float SameWayAngle = 45;
    private const float OncomingAngle = 135;

    /// <summary>The bike is near with its siren on. The pool keeps this up to date.</summary>
    public bool SirenState;
    public float SirenSlideSpeed = 0.05f;

    /// <summary>Degrees a frame, at sixty frames a second.</summary>
    public float SirenRotSpeed = 0.3f;

    /// <summary>The car's heading when it began to pull aside; zero while idle.</summary>
    public Vector3 SirenInitVector;
    public int SirenInitState;

    private void PullAside()
    {
        if (SirenInitVector == default)
            SirenInitVector = tr.Forward;
        if (SirenInitState == SirenIdle)
            SirenInitState = SirenPullingAside;

        // A pause holds the car as it is, its steering included.
        if (agent is null || !playerTr.IsAlive() || Clock.Delta == 0)
            return;

        int side = SideAwayFrom(playerTr);
        if (side != 0 && tr.Forward.AngleTo(SirenInitVector) >= PullAsideAngle)
            SirenInitState = SirenPulledAside;

        agent.TurnsObject = side == 0 || SirenInitState != SirenPullingAside;
        if (agent.TurnsObject)
            return;

        // The slide and the turn are set as so much a frame at sixty frames a second, and go as far each second at
        // any rate: at twenty, traffic would otherwise hardly clear the way in time.
        float frames = Clock.Delta * Maths.PacedFramesPerSecond;
        if (agent.Speed > 0.1f)
            agent.Speed -= 0.1f * moveSpeed * Clock.Delta;
        tr.Position += tr.Right * (side / 20f * SirenSlideSpeed * moveSpeed * frames);
        tr.Rotate(0, SirenRotSpeed * side * frames, 0);
    }

    /// <summary>1 when the car's right leads away from the bike's line, -1 when its left does, 0 when it is crossing.</summary>
    private int SideAwayFrom(SceneObject bike)
    {
        int sideOfBike = bike.Forward.SignedAngleTo(tr.Position - bike.Position) < 0 ? -1 : 1;
        return bike.Forward.AngleTo(tr.Forward) switch
        {
            <= SameWayAngle => sideOfBike,
            >= OncomingAngle => -sideOfBike,
            _ => 0,
        };
    }
}
