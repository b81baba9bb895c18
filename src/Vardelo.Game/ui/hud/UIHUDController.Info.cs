namespace Vardelo.UI;

public sealed partial class UIHUDController
{
    public required InfoManagerClass InfoManager;

    /// <summary>The box for short messages from trigger volumes. A new player, who has enough to read, sees none.</summary>
    public sealed class InfoManagerClass
    {
        public required Label textShow;
        public required PictureView iconShow;
        public required Animator animator;

        /// <summary>Seconds after a message has gone during which it is not shown again.</summary>
        public float duplicateTime = 15;

        private float lastTimeShow = float.NegativeInfinity;

        // Counts the messages shown, so that the hide due for one leaves a later one alone.
        private int shown;

        public void Show(InfoStruct InfoData)
        {
            bool justSeen = Clock.Time < lastTimeShow + duplicateTime && textShow.Text == InfoData.infoTxt;
            if (justSeen || DataBaseManager.Instance.newUser)
                return;

            if (InfoData.infoTxt.Length > 0)
                textShow.Text = InfoData.infoTxt;
            iconShow.Picture = InfoData.infoIcon ?? iconShow.Picture;
            animator.Play(ShowState);
            int message = ++shown;
            InvokeManager.Instance.Add(
                () =>
                {
                    if (message == shown)
                        Hide();
                },
                InfoData.timeToShow,
                "NoName",
                supportTimeScale: true
            );
        }

        /// <summary>Takes a message that is still up away at once, as when a new run begins, which may show it again.</summary>
        public void Clear()
        {
            shown++;
            if (animator.State == ShowState)
                animator.Play(HideState);
            lastTimeShow = float.NegativeInfinity;
        }

        private void Hide()
        {
            animator.Play(HideState);
            lastTimeShow = Clock.Time;
        }
    }
}
