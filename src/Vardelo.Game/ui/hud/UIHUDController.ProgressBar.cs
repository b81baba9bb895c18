namespace Vardelo.UI;

public sealed partial class UIHUDController
{
    public required ProgressBarStruct ProgressBar;

    /// <summary>The capture gauge, which floats over the target and shrinks with its distance.</summary>
    public sealed class ProgressBarStruct
    {
        public required SceneObject root;
        public required PictureView img;

        /// <summary>Where it rests, in its parent's space.</summary>
        public Vector2 screenPos;

        /// <summary>Its smallest scale.</summary>
        public float limitSize = 0.5f;
        public float distanceMax = 100;

        /// <summary>Takes the bar's present place as its resting place.</summary>
        public void Init() => screenPos = root.LocalPosition.AsVector2();

        public void SetState(bool v) => root.On = v;

        public void Set(float value)
        {
            if (value > 0)
                img.Fill = value;
            else
                SetState(false);
        }

        /// <summary>Shows the bar only while it is partly full.</summary>
        public void SetAuto(float value)
        {
            SetState(value is > 0 and < 1);
            if (root.On)
                img.Fill = value;
        }

        public void Reset() => Reset(0, Color.Green);

        public void Reset(int defaultFill, Color color)
        {
            (img.Fill, img.Color) = (defaultFill, color.WithAlpha(1));
            root.LocalPosition = new Vector3(screenPos, 0);
            root.LocalScale = Vector3.One;
        }

        public void SetScreenPos(float x, float y) => root.Position = new Vector3(x, y, 0);

        public void SetSize(float distance)
        {
            float scale = MathF.Max(1 - Maths.Share(0, distanceMax, distance), limitSize);
            root.LocalScale = new Vector3(scale, scale, 1);
        }
    }
}
