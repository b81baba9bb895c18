/*
 * Keeps three arrays matched by index: the joints, their rest poses and the poses a fade starts
 * from. Rest puts the first poses back, BeginFade records the current ones, and Fade then blends
 * from that record toward whatever pose the joints hold when it is called.
 */
namespace Vardelo.Engine;

/// <summary>The joints that an <see cref="Animator"/> poses. How they stand when this is made is their rest.</summary>
public sealed class Skeleton
{
    private readonly SceneObject[] joints;
    private readonly JointPose[] rest;
    private readonly JointPose[] fadingFrom;
    private float fadeSeconds;
    private float faded;

    public Skeleton(IEnumerable<SceneObject> joints)
    {
        this.joints = [.. joints];
        rest = Array.ConvertAll(this.joints, JointPose.Of);
        fadingFrom = new JointPose[rest.Length];
    }

    internal void Rest()
    {
        for (int i = 0; i < joints.Length; i++)
            rest[i].ApplyTo(joints[i]);
    }

    /// <summary>
    /// Copies the joints as they stand, even midway through another fade, so call it before the new
    /// pose is applied.
    /// </summary>
    internal void BeginFade(float seconds)
    {
        (fadeSeconds, faded) = (seconds, 0);
        for (int i = 0; i < joints.Length; i++)
            fadingFrom[i] = JointPose.Of(joints[i]);
    }

    /// <summary>Pulls the freshly posed joints back toward where they stood when the fade began.</summary>
    internal void Fade(float delta)
    {
        // The joints must be posed anew before each call, since the blend overwrites them and
        // would otherwise feed on its own result.
        faded += delta;
        // Also catches a length of zero, as before the first fade, so the division below never
        // sees it.
        if (faded >= fadeSeconds)
            return;

        float share = Maths.Smooth(faded / fadeSeconds);
        for (int i = 0; i < joints.Length; i++)
            fadingFrom[i].LerpTo(JointPose.Of(joints[i]), share).ApplyTo(joints[i]);
    }

    private readonly record struct JointPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static JointPose Of(SceneObject joint) =>
            new(joint.LocalPosition, joint.LocalRotation, joint.LocalScale);

        public JointPose LerpTo(JointPose other, float share) =>
            new(
                Position.LerpTo(other.Position, share),
                Rotation.LerpTo(other.Rotation, share),
                Scale.LerpTo(other.Scale, share)
            );

        public void ApplyTo(SceneObject joint) =>
            (joint.LocalPosition, joint.LocalRotation, joint.LocalScale) = (Position, Rotation, Scale);
    }
}
