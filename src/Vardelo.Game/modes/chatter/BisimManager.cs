/*
 * Plays scripted radio chatter, one routine at a time. Play clears what was there and runs
 * Receive, which waits, opens the panel, then gives each line its sound, text and portraits and
 * fires its end events. The playing flag holds from the opening until the last line is done, while
 * the animator's Open and Close triggers move the panel; Clear resets both.
 */
namespace Vardelo;

/// <summary>The police radio: it plays one chatter at a time, line by line, with the speakers' portraits.</summary>
public sealed partial class BisimManager : Component
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";
    public const string ShowState = "Show";

    private const float PauseAfterLine = 0.5f;

    private static readonly InstanceSlot<BisimManager> Slot = new();

    public bool playing;
    public BisimTalkerDataStruct[] BisimTalkerData = [];
    public BisimReceiveDefinedStruct[] BisimRiceiveDefault = [];
    public BisimReceiveStruct? BisimReceive;
    public required Label textShow;
    public required Label textShowFarsi;
    public required RefTalkerStruct talkerR;
    public required RefTalkerStruct talkerL;
    public required Animator animator;
    public required SoundSource audioSource;

    public static BisimManager? Instance => Slot.Value;

    public static void ReceiveClear() => Instance?.Clear();

    public static void SoundMuteState(bool state) => Instance?.audioSource.Muted = state;

    /// <summary>Plays a chatter, unless another is playing and this one has no priority.</summary>
    public void Play(BisimReceiveStruct data)
    {
        // The flag is set only once the panel opens, so a chatter still in its starting wait is
        // replaced even by one without priority.
        if (playing && !data.priority)
            return;

        Clear();
        Run(Receive(data));
    }

    public void CallReceiveDefault(BisimDefaultReceive type)
    {
        foreach (var stock in BisimRiceiveDefault)
        {
            if (stock.type != type || stock.BisimRecieve.Length == 0)
                continue;

            Dice.Reseed((int)Clock.Time);
            Play(Dice.Pick(stock.BisimRecieve));
        }
    }

    /// <summary>
    /// An unlisted talker yields the default record, whose type is None, and Fill then hides the
    /// slot.
    /// </summary>
    public BisimTalkerDataStruct GetTalker(BisimTalker talker) =>
        Array.Find(BisimTalkerData, known => known.type == talker);

    public Picture? GetTalker(BisimTalker talker, bool state) =>
        state ? GetTalker(talker).sprOn : GetTalker(talker).sprOff;

    protected override void OnCreate()
    {
        Slot.Value = this;
        audioSource.Volume = DataBaseManager.Instance.SettingData.sfxState;
    }

    private void Clear()
    {
        // Stopping the routine drops the interrupted chatter's remaining line events and its
        // UltimateEvent.
        StopRoutines();
        BisimReceive = null;
        audioSource.Clip = null;
        AudioMainManager.Instance?.MusicVolume(true);
        playing = false;
        // An Open still pending would bring the panel up after the clearing; Close is fired only
        // in the Show state, where there is a panel to shut.
        animator.ClearTrigger(OpenTrigger);
        if (animator.State == ShowState)
            animator.Fire(CloseTrigger);
    }

    private IEnumerable<Wait> Receive(BisimReceiveStruct chatter)
    {
        BisimReceive = chatter;
        yield return Wait.Seconds(chatter.waitforStart);
        // An empty chatter ends here, without opening the panel or running UltimateEvent.
        if (chatter.datas.Length == 0)
            yield break;

        Open();
        var previous = (BisimTalker?)null;
        foreach (var line in chatter.datas)
        {
            Speak(line, previous);
            // A voice sets the length of its line and duration is ignored; a silent line with
            // duration 3 stays 3 seconds, plus the pause.
            yield return line.voice is null ? Wait.Seconds(line.duration) : Wait.Until(() => !audioSource.IsPlaying);
            yield return Wait.RealSeconds(PauseAfterLine);
            line.EndEvents.Invoke();
            previous = line.talker;
        }

        // The playing flag is still true here, so a chatter started by this event is turned away
        // unless it has priority.
        chatter.UltimateEvent.Invoke();
        AudioMainManager.Instance?.MusicVolume(false);
        playing = false;
        animator.Fire(CloseTrigger);
    }

    private void Open()
    {
        AudioMainManager.Instance?.MusicVolume(true);
        playing = true;
        talkerL.Fill(default, lit: false);
        talkerR.Fill(default, lit: false);
        textShow.Text = "";
        animator.ClearTrigger(CloseTrigger);
        animator.Fire(OpenTrigger);
    }

    private void Speak(BisimReceiveStruct.data line, BisimTalker? previous)
    {
        audioSource.Clip = line.voice;
        if (line.voice is not null)
            audioSource.Play();
        ShowPortraits(line, previous);

        textShow.Object.On = !line.newFontFarsi;
        textShowFarsi.Object.On = line.newFontFarsi;
        (line.newFontFarsi ? textShowFarsi : textShow).Text = line.text;
    }

    // The player always has the right-hand slot.
    private void ShowPortraits(BisimReceiveStruct.data line, BisimTalker? previous)
    {
        bool isPlayer = line.talker == BisimTalker.Player;
        // A PoliceOfficer line marked Left lights the left slot and dims the player on the right;
        // the player's own lines ignore talkerSide.
        bool fromLeft = !isPlayer && line.talkerSide == BisimTalkerSide.Left;
        talkerR.Fill(GetTalker(BisimTalker.Player), lit: !fromLeft);
        if (fromLeft)
            talkerL.Fill(GetTalker(line.talker), lit: true);
        else if (!isPlayer && previous is { } listener)
            talkerL.Fill(GetTalker(listener), lit: false);
    }
}
