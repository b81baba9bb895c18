namespace Vardelo.Core.Vehicle;

/// <summary>The sounds of any bike that the player rides.</summary>
public abstract class BikeSounds
{
    /// <summary>The driving loop.</summary>
    public SFXSelector speed = new();
    public SFXSelector maxspeed = new();
    public SFXSelector idle = new();
    public SFXSelector brake = new();

    /// <summary>The tyres in a light turn.</summary>
    public SFXSelector turnThereshold = new();

    /// <summary>The tyres in a full turn.</summary>
    public SFXSelector turn = new();
    public SFXSelector drift = new();
    public SFXSelector collision = new();
    public SFXSelector death = new();
    public SFXSelector deathBroken = new();

    internal void EaseToIdle(float volume)
    {
        speed.EaseVolume(0, 0.5f);
        maxspeed.EaseVolume(0, 1);
        if (!idle.EaseVolume(volume, 1))
            idle.Play();
    }

    internal void SoundTyres(bool isSteering, bool isFullTurn)
    {
        if (!isSteering)
        {
            turnThereshold.Stop();
            turn.Stop();
        }
        else if (!turn.isPlaying)
        {
            (isFullTurn ? turn : turnThereshold).Play();
        }
    }
}
