namespace Vardelo.Core.Managers.GamePlay.GameType;

public sealed partial class MissionsMainManager
{
    /// <summary>What is heard as a chase closes in: first on sighting the fugitive, then on drawing level.</summary>
    public sealed class SoundSystemClass
    {
        public SFXSelector dialogInSeenEnter = new();

        /// <summary>The least and the most seconds between two sighting calls.</summary>
        public Vector2 dialogTimeInSeenEnter;
        public SFXSelector captureSiren = new();
        public MusicSelector captureMusic = new();
        public SFXSelector seenEnter = new();
        public MusicSelector seenEnterMusic = new();

        public void PlayMusicSeenEnter()
        {
            if (!seenEnterMusic.isPlaying && !captureMusic.isPlaying)
                seenEnterMusic.Play();
        }

        public void PlayMusicCapturePolice()
        {
            if (!captureMusic.isPlaying)
                captureMusic.Play();
        }

        public void ChangeStateSoundCaptureSirenPolice(bool state) => Switch(captureSiren, state);

        public void ChangeStateSoundSeenEnter(bool state) => Switch(seenEnter, state);

        /// <summary>Plays a sighting call and returns the seconds until the next may play.</summary>
        public float PlayDialogInSeenEnter()
        {
            dialogInSeenEnter.Play(null, true);
            return Dice.Range(dialogTimeInSeenEnter.X, dialogTimeInSeenEnter.Y);
        }

        public void StopSounds()
        {
            captureSiren.Stop();
            seenEnter.Stop();
        }

        private static void Switch(SFXSelector sound, bool on)
        {
            if (on)
                sound.Play();
            else
                sound.Stop();
        }
    }
}
