/*
 * Displays a leaderboard that the manager pushes in. Show clears the panels and asks the manager
 * to begin; the reply comes through InitTable, which keeps it so that both tabs can redraw without
 * a new request. Each redraw runs through InitItems, where Fill switches the highlight on if it
 * meets the player's row, and that flag then colours the tabs.
 */
using Entry = Vardelo.ScrLeaderboardManager.GetLeaderboardDataClass;

namespace Vardelo.UI;

/// <summary>The leaderboard page. It only displays: <see cref="ScrLeaderboardManager"/> tells it what.</summary>
public sealed class UILeaderboardController : UIPageBehaviour<UILeaderboardController>
{
    public required RegisterPanelDataClass RegisterPanelData;
    public required SceneObject LoadingRoot;
    public required SceneObject TableRoot;
    public required ItemDataClass[] Items;
    public required Button topUserBtn;
    public required Button playerStateBtn;
    public Color selectedBtnColor = Color.Green;

    /// <summary>Marks the player's own row, whose texts take its colour.</summary>
    public required PictureView playerHighlightImg;

    private string username = "";
    private ScrLeaderboardManager.LeaderBordOut? tableData;

    public int showCount => Items.Length;

    private static ScrLeaderboardManager Client => ScrLeaderboardManager.Required;

    public override void Show()
    {
        base.Show();
        RegisterPanelData.PanelRoot.On = LoadingRoot.On = TableRoot.On = false;
        // An earlier visit may have hidden this tab, so a caller that wants it hidden must call
        // ApplyHidePlayerState after Show.
        playerStateBtn.Object.On = true;
        Client.ShowLeaderboard();
    }

    public void ShowLoading() => (RegisterPanelData.PanelRoot.On, LoadingRoot.On) = (false, true);

    /// <summary>
    /// The empty text wipes an error left from an earlier attempt.
    /// </summary>
    public void ShowRegister() => RegisterLogError("");

    public void RegisterLogError(string errorLog)
    {
        (LoadingRoot.On, RegisterPanelData.PanelRoot.On) = (false, true);
        RegisterPanelData.ErrorTxt.Text = errorLog;
    }

    public void InitTable(ScrLeaderboardManager.LeaderBordOut tableData, string username)
    {
        (this.tableData, this.username) = (tableData, username);
        // The player's view is the default; with its tab hidden, the top list is shown instead.
        if (playerStateBtn.Object.On)
            ApplyShowPlayerState();
        else
            ApplyShowTopTen();
    }

    public void ApplyRegister() =>
        Client.Register(
            RegisterPanelData.UsernameTxt.Text,
            RegisterPanelData.PasswordTxt.Text,
            RegisterPanelData.EmailTxt.Text
        );

    public void ApplyLogin() => Client.Login(RegisterPanelData.UsernameTxt.Text, RegisterPanelData.PasswordTxt.Text);

    /// <summary>Shows the rows around the player. The first entry is the reply's status, not a row.</summary>
    public void ApplyShowPlayerState() => InitItems(tableData?.PlayerDetail, start: 1);

    /// <summary>
    /// This list has no status entry, so its rows start at 0. Before a reply has come, the rows are
    /// blank.
    /// </summary>
    public void ApplyShowTopTen() => InitItems(tableData?.TopUsersDetail, start: 0);

    public void ApplyHidePlayerState() => playerStateBtn.Object.On = false;

    /// <summary>The place, a dash and the name, in the direction in which the page is read.</summary>
    private static string NameLine(Entry entry)
    {
        // Ranks count from 0, so rank 0 reads as 1. The name cannot be null here, because Fill
        // turns nameless entries away first.
        string[] parts = [(entry.Rank + 1L).ToText(), PersianShaper.ShapeOnce(entry.UserName!)];
        // For Persian, "3 - name" becomes "name - 3".
        if (BuildSettings.Current.Language == LanguageManager.LanguageEnum.Persian)
            Array.Reverse(parts);
        return string.Join(" - ", parts);
    }

    private static void Tint(Button tab, Color color) =>
        tab.Object.GetBelow<PictureView>(includeInactive: true)?.Color = color;

    private void ShowTable()
    {
        (LoadingRoot.On, TableRoot.On) = (false, true);
        // Sent on every redraw, so a switch of tabs sends it too.
        GameAnalyticsHelper.SendOpeningPageEvent("Leaderboard");
    }

    private void InitItems(Entry?[]? entries, int start)
    {
        ShowTable();
        // Must be cleared before the rows are filled, or a match from the last view would still
        // count.
        playerHighlightImg.Enabled = false;
        // With start 1, row 0 takes entry 1. Rows beyond the end of the list get null, and Fill
        // blanks them.
        for (int i = 0; i < Items.Length; i++)
            Fill(Items[i], entries?.ElementAtOrDefault(start + i));

        bool playerFound = playerHighlightImg.Enabled;
        Tint(playerStateBtn, playerFound ? selectedBtnColor : Color.White);
        Tint(topUserBtn, playerFound ? Color.White : selectedBtnColor);
    }

    private void Fill(ItemDataClass row, Entry? entry)
    {
        // Leaving here also keeps a nameless entry from matching a username that is still empty.
        if (string.IsNullOrEmpty(entry?.UserName))
        {
            row.nameTxt.Text = row.scoreTxt.Text = "";
            return;
        }

        bool isPlayer = entry.UserName == username;
        (row.nameTxt.Text, row.scoreTxt.Text) = (NameLine(entry), Client.SetFormatShowScore(entry.Score));
        // White has to be set again, since the same row may have held the player in the last view.
        row.nameTxt.Color = row.scoreTxt.Color = isPlayer ? playerHighlightImg.Color : Color.White;
        if (!isPlayer)
            return;

        playerHighlightImg.Enabled = true;
        // The marker keeps its local placement, so it moves along with its new row.
        playerHighlightImg.Object.SetParent(row.root, keepWorldPlacement: false);
    }

    public sealed record RegisterPanelDataClass(
        SceneObject PanelRoot,
        TextField UsernameTxt,
        TextField PasswordTxt,
        TextField EmailTxt,
        Label ErrorTxt
    );

    public sealed record ItemDataClass(SceneObject root, Label nameTxt, Label scoreTxt);
}
