namespace Vardelo.Content;

/// <summary>How a bike is being ridden. Each part runs from 0 to 1 unless it says otherwise, and they all mix.</summary>
internal record struct Stance
{
    /// <summary>Down behind the screen; below 0, sitting up against the brakes.</summary>
    public float Tuck;

    /// <summary>Hanging off into a bend, from -1 (left) to 1 (right).</summary>
    public float Hang;

    /// <summary>How far the rider looks round to the right, in degrees.</summary>
    public float Glance;

    /// <summary>How far the front wheel is lifted, in degrees; below 0, the back wheel.</summary>
    public float Lift;

    public float FootDown;
    public float GunDrawn;

    /// <summary>Moves toward another stance as a body does: quickly at first.</summary>
    public void Follow(in Stance wanted, float delta)
    {
        float slow = 1 - MathF.Exp(-7 * delta),
            fast = 1 - MathF.Exp(-15 * delta);
        Tuck = Maths.Lerp(Tuck, wanted.Tuck, slow);
        Hang = Maths.Lerp(Hang, wanted.Hang, slow);
        Glance = Maths.Lerp(Glance, wanted.Glance, slow);
        Lift = Maths.Lerp(Lift, wanted.Lift, slow);
        FootDown = Maths.Lerp(FootDown, wanted.FootDown, wanted.FootDown > FootDown ? slow : fast);
        GunDrawn = Maths.Lerp(GunDrawn, wanted.GunDrawn, fast);
    }
}
