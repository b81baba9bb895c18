/*
 * Takes a view's six planes from its projection matrix and tests boxes against them.
 */
using System.Runtime.CompilerServices;

namespace Vardelo.Desktop;

/// <summary>The six planes around what a view can see.</summary>
[InlineArray(6)]
internal struct Frustum
{
    private Vector4 plane;

    public static Frustum Of(in Matrix4x4 worldToClip)
    {
        var clip = Matrix4x4.Transpose(worldToClip);
        var frustum = default(Frustum);
        for (int axis = 0; axis < 3; axis++)
        {
            // Clip space holds a point inside while -w <= x <= w, so both w + x and w - x must not
            // be negative.
            frustum[2 * axis] = clip.W + clip[axis];
            frustum[2 * axis + 1] = clip.W - clip[axis];
        }

        return frustum;
    }

    public readonly bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var half = new Vector4(box.Size / 2, 0);
        foreach (var side in this)
        {
            // Adding the box's reach towards the plane tests its innermost corner.
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), half) < 0)
                return false;
        }

        return true;
    }
}
