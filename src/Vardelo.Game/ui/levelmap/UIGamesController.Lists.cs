/*
 * Fills the tiles of the list page for free ride, range games and tracks, and decides what a tap
 * on each leads to. Free ride and the range lay their lists from the start, while tracks are
 * paged, with indexNow holding the last track laid. Free ride and tracks go on to the bike choice;
 * the range goes straight to the level info.
 */
using static Vardelo.Core.Managers.GamePlay.GameType.GameTypesManager;
using static Vardelo.InPlay;

namespace Vardelo.UI;

// The modes without chapters: free-ride maps, range games and tracks.
public sealed partial class UIGamesController
{
    private const int HundredthsPerSecond = 100;

    public string notExistRecord = "Not Exist Record";
    public string freeRideTitle = "";
    public string timeTrialTitle = "ﯽﻧﺯ ﺩﺭﻮﮐﺭ ﻭ ﺖﻋﺮﺳ ﺖﺴﯿﭘ";

    /// <summary>Used when the range's record has no title of its own.</summary>
    public string rangeTitle = "یﺯﺍﺪﻧﺍﺮﻴﺗ هﺎﮕﺷﺎﺑ  ";

    private static DataBaseManager.GamesBDClass.PistTimeTrialClass.GameDBClass[] Tracks =>
        Store.GamesDB.PistTimeTrial.Games;

    public void OpenPistTimeLeaderboard(int index)
    {
        // The board is chosen before the visit because the page requests its data as it is shown.
        // The player's tab is hidden afterwards, since showing the page turns it on.
        ScrLeaderboardManager.Instance?.SetState(Tracks[index].LeaderboardName);
        UIManager.VisitPage(PagesEnum.Leaderboard);
        UILeaderboardController.Instance?.ApplyHidePlayerState();
        UIHelper.Click();
    }

    private static void Offer(UIGamesItemController tile, bool isLocked, Action select)
    {
        if (isLocked)
        {
            LockUntilNextUpdate(tile);
            return;
        }

        tile.Show();
        tile.ActionClick = select;
    }

    private void InitFreeRide()
    {
        var maps = Store.GamesDB.Freeride.Games;
        foreach (var (tile, map) in Lay(freeRideTitle, maps.Length).Zip(maps))
        {
            tile.Init(map.GetImgGame, map.name);
            Offer(tile, map._lock, () => ChooseBike(null, map.descriptionLevelInfo, reward: 0));
        }
    }

    private void InitSibl()
    {
        var range = Store.GamesDB.Sibl;
        foreach (var (i, tile) in Lay(range.header.Length > 0 ? range.header : rangeTitle, range.Games.Length).Index())
        {
            tile.Init(range.Games[i].GetImgGame, range.Games[i].name);
            // Each pass of the loop has its own i, so a later tap selects the game this tile
            // shows.
            Offer(tile, range.Games[i]._lock, () => SelectRangeGame(i));
        }
    }

    private void SelectRangeGame(int index)
    {
        var game = Store.GamesDB.Sibl.Games[index];
        SiblGameManager.Instance?.SelectIndex(game.resourceName, index);
        FillLevelInfo(GameTypeEnum.Sibl, game.descriptionLevelInfo, reward: 0);
        NextPageToLevelInfo();
    }

    private void InitPistTimeTrial()
    {
        // One before the first track, so that the first page starts at 0.
        indexNow = -1;
        InitPistTimeTrialData();
    }

    /// <summary>Shows the tracks after <see cref="indexNow"/>.</summary>
    private void InitPistTimeTrialData()
    {
        // With 20 tracks and 8 tiles laid at a time, the pages start at 0, 8 and 16. On the last,
        // 4 are left, which is not more than the tiles, so there is no next page.
        int first = indexNow + 1;
        int left = Tracks.Length - first;
        foreach (var tile in Lay(timeTrialTitle, left, hasPrevious: first > 0, hasNext: left > Items.Length))
            OfferTrack(tile, ++indexNow);
    }

    private void OfferTrack(UIGamesItemController tile, int index)
    {
        var track = Tracks[index];
        tile.Init(track.GetImgGame, track.name);
        // Captures the parameter, not indexNow, which has moved on by the time of a tap.
        tile.ActionClick = () => SelectTrack(index);
        // A track without a record can still be picked, but its tile is given no leaderboard
        // action.
        if (track.Statistic.highScore == MiniGameRecord.NoScore)
        {
            tile.ShowBought(notExistRecord, "", null);
            return;
        }

        // Whole seconds only: a score of 6549 gives 65.
        int seconds = track.Statistic.highScore / HundredthsPerSecond;
        tile.ShowBought(
            TimeHelper.GetTimeStyleWithoutZeroMinutesF(seconds, true),
            "",
            () => OpenPistTimeLeaderboard(index)
        );
    }

    private void SelectTrack(int index)
    {
        var track = Tracks[index];
        PistTimeTrialManager.Instance?.SelectIndex(index);
        // The full gold reward is passed, without the reduction for medals that mission levels
        // get.
        ChooseBike(track.motorList, track.descriptionLevelInfo, track.GoldState.rewardCoin);
        UIHelper.Click();
    }
}
