using RewardTypeEnum = Vardelo.DataBaseManager.GamesBDClass.PistTimeTrialClass.RewardDataClass.RewardTypeEnum;

namespace Vardelo.Core.MiniGames;

/// <summary>The time trial's own HUD: the countdown, the clock, the best time and the medals still within reach.</summary>
public sealed class PistTrialGameHUDController : BehaviourSinglton<PistTrialGameHUDController>
{
    private const float WideScreenAspect = 1.777f;
    private const float ShiftPerAspect = 200;

    public required CanvasRect HUDRoot;
    public required PictureView countDownImg;
    public Picture[] countDowns = [];
    public SFXSelector countDownClip = new();
    public required Label bestRecordTxt;
    public required Label recordNowTxt;
    public string notExistBestRecordTxt = "";

    /// <summary>Covers the on-screen controls during the countdown.</summary>
    public required PictureView disconnectInputUIImg;
    public required RewardDataClass RewardGold;
    public required RewardDataClass RewardSilver;
    public required RewardDataClass RewardBoronze;

    private float recordNow = -1;

    public int CountDownSprCount => countDowns.Length;

    public bool DisconnectInputUI
    {
        get => disconnectInputUIImg.Object.On;
        set => disconnectInputUIImg.Object.On = value;
    }

    /// <summary>The best time is in hundredths of a second, or -1 for none; the medal times are in seconds.</summary>
    public void Init(int bestRecord, int recordGold, int recordSilver, int recordBoronze)
    {
        bestRecordTxt.Text =
            bestRecord == -1 ? notExistBestRecordTxt : TimeHelper.GetTimeStyleOfHundredths(bestRecord, true);
        RewardGold.ShowTime(recordGold);
        RewardSilver.ShowTime(recordSilver);
        RewardBoronze.ShowTime(recordBoronze);
        countDownClip.Play();
        HUDRoot.Offset = new Vector2(0, (WideScreenAspect - App.ScreenSize.X / App.ScreenSize.Y) * ShiftPerAspect);
    }

    public void SetRecordNow(float value)
    {
        if (value == recordNow)
            return;

        recordNow = value;
        recordNowTxt.Text = TimeHelper.GetTimeStyleWithoutZeroMinutesF(value, false);
    }

    /// <summary>Shows one picture of the countdown; past the last, none.</summary>
    public void SetCountDownState(int index)
    {
        countDownImg.Picture = countDowns.ElementAtOrDefault(index);
        countDownImg.Object.On = countDownImg.Picture is not null;
    }

    public void RewardFailed(RewardTypeEnum type)
    {
        var medal = type switch
        {
            RewardTypeEnum.Gold => RewardGold,
            RewardTypeEnum.Silver => RewardSilver,
            _ => RewardBoronze,
        };
        medal.deleteImg.Object.On = true;
    }

    public void ShowLeaderboard() { }

    /// <summary>A medal's time, and the cross that strikes it out.</summary>
    public sealed class RewardDataClass
    {
        public required Label valueTxt;
        public required PictureView deleteImg;

        internal void ShowTime(int seconds) =>
            valueTxt.Text = TimeHelper.GetTimeStyleWithoutZeroMinutes(seconds, false);
    }
}
