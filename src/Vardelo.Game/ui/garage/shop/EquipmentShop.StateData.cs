namespace Vardelo.UI;

public abstract partial class EquipmentShop<T>
{
    /// <summary>A stat's row on the page.</summary>
    public class StateDataClass
    {
        public SliderDataClass StateSlider = new();
        public SliderDataClass StateUpgradeSlider = new();

        /// <summary>"Show" brings in what the upgrade view adds to the row.</summary>
        public Animator animator = null!;
        public SceneObject upgradeRoot = null!;

        /// <summary>The mark of a stat that has no upgrade left.</summary>
        public SceneObject upgradeRootFull = null!;
        public Button upgradeBtn = null!;
        public Label priceTxt = null!;

        /// <summary>The value that fills the bar in the selection view.</summary>
        public float maxValue;

        internal void Offer(UpgradeTrack.UpgradeData? next)
        {
            upgradeBtn.Interactable = upgradeRoot.On = next is not null;
            upgradeRootFull.On = next is null;
            if (next is not null)
                priceTxt.Text = next.price.ToText();
        }

        /// <summary>A bar that eases toward a fill.</summary>
        public sealed class SliderDataClass
        {
            private const float SettledWithin = 0.05f;
            private const float ShownPerUnitOfSpeed = 3.25f;

            public PictureView? slider;
            public Label? Amount;
            public float target;

            public void SetTarget(float value) => target = value;

            /// <summary>Writes a speed as the player sees it.</summary>
            public void SetTAmount(float number) => Amount?.Text = MathF.Ceiling(number * ShownPerUnitOfSpeed).ToText();

            /// <summary>Takes one frame's step, and tells whether the bar has settled.</summary>
            internal bool Ease(float speed)
            {
                if (slider is null)
                    return true;

                slider.Fill = Maths.Lerp(slider.Fill, target, speed * TimeManager.deltaTimeUnscaleTime);
                return MathF.Abs(MathF.Abs(target) - slider.Fill) < SettledWithin;
            }
        }
    }
}
