/*
 * Pins down the conventions of the maths types: the sense and order of rotation angles, easing
 * that doesn't depend on frame rate, and curves that don't overshoot. Fixed cases state the
 * conventions, while CsCheck's random samples check that a rotation survives conversion to angles
 * or axes and back. Results are compared within small tolerances because the arithmetic is in
 * floats.
 */
using CsCheck;

namespace Vardelo.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// The last case fixes the order: pitch acts before yaw. Forward first tips straight up, and
    /// yaw then leaves it there; the other way round it would end pointing right.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 0, 45, 0, 0, 1)]
    [InlineData(-90, 90, 0, 0, 1, 0)]
    public void Yaw_turns_right_and_pitch_dips_the_nose(
        float pitch,
        float yaw,
        float roll,
        float x,
        float y,
        float z
    ) =>
        Assert.True(
            Vector3.Distance(new(x, y, z), Quaternion.FromAngles(pitch, yaw, roll).Turn(Vector3.Forward)) < 1e-5
        );

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void Easing_closes_as_much_of_a_gap_in_a_second_at_any_frame_rate(int framesPerSecond)
    {
        // EaseOver takes the share to close in a sixtieth of a second. For 0.1 at 15 frames a
        // second, each frame closes 1 - 0.9^4, about 0.344, and 15 of them leave 0.9^60 of the
        // gap, as 60 frames of 0.1 do.
        float value = 0;
        for (int frame = 0; frame < framesPerSecond; frame++)
            value = Maths.Lerp(value, 1, Maths.EaseOver(0.1f, 1f / framesPerSecond));

        Assert.Equal(1 - MathF.Pow(0.9f, 60), value, 0.001f);
        Assert.Equal(0, Maths.EaseOver(0.1f, 0));
    }

    [Fact]
    public void Any_rotation_is_rebuilt_from_its_angles_or_its_axes() =>
        Gen.Select(Gen.Int[-8, 8], Gen.Float[-720, 720], Gen.Float[-720, 720])
            .Sample(
                (pitch, yaw, roll) =>
                {
                    // Steps of 22.5 degrees land exactly on 90 and -90, where yaw and roll turn
                    // about the same axis and can't be told apart. Rotations are compared below,
                    // not angles, since several sets of angles give one rotation.
                    var rotation = Quaternion.FromAngles(pitch * 22.5f, yaw, roll);
                    var angles = rotation.ToAngles();
                    var looking = Quaternion.Looking(rotation.Turn(Vector3.Forward), rotation.Turn(Vector3.Up));

                    Assert.All([angles.X, angles.Y, angles.Z], angle => Assert.True(angle is >= 0 and < 360));
                    Assert.True(rotation.AngleTo(Quaternion.FromAngles(angles)) < 0.25f);
                    Assert.True(rotation.AngleTo(looking) < 0.25f);
                }
            );

    [Fact]
    public void A_smooth_curve_meets_its_keys_and_never_turns_back_between_them()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 9), (2, 10), (3, 10));
        // Samples from -0.1 to 4.09, past both end keys, where the curve must hold 0 and 10.
        // Rounding keeps float noise from counting as a step back.
        float[] values = [.. Enumerable.Range(-10, 420).Select(step => MathF.Round(curve.At(step / 100f), 4))];

        Assert.Equal(values.Order(), values);
        Assert.Equal((0, 9, 10), (values[0], curve.At(0.1f), values[^1]));
    }
}
