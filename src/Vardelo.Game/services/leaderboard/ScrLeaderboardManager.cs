namespace Vardelo;

/// <summary>
/// The client of the leaderboard service. Opening the page starts a chain of requests: log in, post the score, fetch
/// the table, post the play count. Whatever breaks the chain is told on the page: a step that ended quietly would leave
/// the player watching the spinner for ever.
/// </summary>
public sealed partial class ScrLeaderboardManager : BehaviourSinglton<ScrLeaderboardManager>
{
    private const int LoginNeighbours = 4;
    private const int TableNeighbours = 5;

    public string errorNoConnection = "No connection";
    public string errorExistUsername = "Exist username";
    public string errorNotFoundUser = "Not Found User";
    public string errorServer = "Server error";
    public string errorPassword = "Password error";
    public string errorUserBanned = "User Banned";
    public string errorFieldDoesNotCompleteRegister = "Please Complete All Fields";
    public string errorFieldDoesNotCompleteLogin = "Please Complete All Fields";

    private static DataBaseManager Store => DataBaseManager.Instance;
    private static UILeaderboardController Page => UILeaderboardController.Required;

    // The page's visits: a reply to an earlier one still keeps the account it settled, but says nothing on the page.
    private int visit;

    public void ShowLeaderboard()
    {
        visit++;
        if (IsRegister)
            AutoLogin();
        else
            Page.ShowRegister();
    }

    public void AutoLogin()
    {
        if (UserName.Length == 0 || Password.Length == 0)
            Page.ShowRegister();
        else
            LogIn(UserName, Password, Page.showCount + 1);
    }

    public void Login(string username, string password)
    {
        if (username.Length == 0 || password.Length == 0)
            Page.RegisterLogError(errorFieldDoesNotCompleteLogin);
        else
            LogIn(username, password, Page.showCount);
    }

    public void Register(string username, string password, string email)
    {
        // A registration that landed after its visit left the form up, though the device now has its account. One
        // whose password can't be read has nothing to log in with, and registers anew.
        if (IsRegister && Password.Length > 0)
        {
            AutoLogin();
            return;
        }

        if (username.Length == 0 || password.Length == 0 || email.Length == 0)
        {
            Page.RegisterLogError(errorFieldDoesNotCompleteRegister);
            return;
        }

        var user = new UserIn
        {
            UserName = username,
            PasswordUser = password,
            Score = Store.CurrencyData.XP,
            Score2 = RangeScore(0),
            Rank = -1,
            Email = email,
            DeviceId = App.Device.UniqueId,
        };
        Page.ShowLoading();
        Await(
            Send(RegisterUrl, user),
            reply => OnRegistration(user, CodeIn(reply)),
            whenLate: reply => SettleRegistration(user, CodeIn(reply))
        );
    }

    public void SendScore()
    {
        if (!IsRegister || BoardOrFirst() is not { } board)
            return;

        if (PrefsHelper.GetBool(BannedPrefs, false))
        {
            Page.RegisterLogError(errorUserBanned);
            return;
        }

        var post = new SendScoreDataClass
        {
            UserName = UserName,
            Score = board.GetScore,
            Type = (int)board.state,
        };
        Await(Send(SetScoreUrl, post), reply => OnScorePosted(CodeIn(reply)));
    }

    public void Leaderboard()
    {
        if (!IsRegister || BoardOrFirst() is not { } board)
            return;

        var request = new GetLeaderboardDataClass
        {
            UserName = UserName,
            Password = PasswordKEY,
            LentghTop = Page.showCount + 1,
            LimitPlayerRanks = TableNeighbours,
            Type = (int)board.state,
        };
        Page.ShowLoading();
        Await(Send(LBUrl, request), reply => OnTable(board, RecordIn<LeaderBordOut>(reply)));
    }

    /// <summary>Posts how often the current board's track was played. The service counts tracks from 0.</summary>
    public void SendPlayCount()
    {
        if (LeaderboardDataNow is { GetPlayCount: not LeaderBoardDataClass.NoPlayCount } board)
            PostPlayCount(board.GetPlayCount, board.TrackIndex);
    }

    public void SendPlayCount(int count, LeaderBoardState state) => PostPlayCount(count, (int)state);

    /// <summary>Bans this device's own account. Its name is escaped, or one with a % or a # in it would name another.</summary>
    public void Ban()
    {
        PrefsHelper.SetBool(BannedPrefs, true);
        Prefs.Flush();
        Page.ShowLoading();
        Await(SendRaw(BanUrl, Uri.EscapeDataString(UserName)), _ => Page.RegisterLogError(errorUserBanned));
    }

    protected override void OnCreate()
    {
        LoadProfile();
        SetState(LeaderBoardState.Main);
    }

    private void Await(WebRequest request, Action<WebRequest> onReply, Action<WebRequest>? whenLate = null)
    {
        int sentIn = visit;
        RunAfter(
            request.Completion,
            () =>
            {
                if (sentIn != visit)
                {
                    if (!request.Failed)
                        whenLate?.Invoke(request);
                }
                else if (request.Failed)
                    Page.RegisterLogError(errorNoConnection);
                else
                    onReply(request);
            }
        );
    }

    private void LogIn(string username, string password, int rows)
    {
        var user = new UserIn
        {
            UserName = username,
            PasswordUser = password,
            LentghTop = rows,
            LimitPlayerRanks = LoginNeighbours,
        };
        Page.ShowLoading();
        Await(
            Send(LogInUrl, user),
            reply => OnLogin(user, RecordIn<GetLoginDataClass>(reply)),
            whenLate: reply => SettleLogin(user, RecordIn<GetLoginDataClass>(reply))
        );
    }

    private void OnLogin(UserIn user, GetLoginDataClass? reply)
    {
        if (SettleLogin(user, reply))
            SendScore();
        else
        {
            // A service that no longer knows the device's own account has lost it, as a store set aside for damage
            // does. Kept, the account would refuse every registration, and the page would have no way on.
            if (reply is { Score: (int)ResultCode.NameRefused } && IsRegister && user.UserName == UserName)
                ForgetProfile();
            ShowRefusal((ResultCode?)reply?.Score, errorNotFoundUser);
        }
    }

    private bool SettleLogin(UserIn user, GetLoginDataClass? reply)
    {
        // Any code below zero refuses the login, the ones that have no text of their own too: such a reply is no
        // account to post a score for.
        if (reply is not { Score: >= 0 })
            return false;

        // A login by hand becomes the device's own account when it has none, or when its password can't be read.
        if (!IsRegister || Password.Length == 0)
            KeepProfile(user);
        return true;
    }

    private void OnRegistration(UserIn user, ResultCode code)
    {
        if (SettleRegistration(user, code))
            SendScore();
        else
            ShowRefusal(code, errorExistUsername);
    }

    private bool SettleRegistration(UserIn user, ResultCode code)
    {
        if (code != ResultCode.Success)
            return false;

        KeepProfile(user);
        return true;
    }

    private void OnScorePosted(ResultCode code)
    {
        string outcome = code switch
        {
            ResultCode.Success => "Sended Score with successfully",
            ResultCode.NameRefused => "not found player",
            ResultCode.WrongPassword => "Error password",
            _ => "Error WebService",
        };
        Log.LogDebug("{Outcome}", outcome);

        if (code == ResultCode.Success)
            Leaderboard();
        else
            Page.RegisterLogError(code == ResultCode.Banned ? errorUserBanned : errorServer);
    }

    private void OnTable(LeaderBoardDataClass board, LeaderBordOut? table)
    {
        // A slow reply for the board that was open before must not be shown as this one's.
        if (board != LeaderboardDataNow)
            return;

        var status = (ResultCode?)table?.PlayerDetail?.FirstOrDefault()?.Rank;
        if (table is null || status is null or ResultCode.WrongPassword or ResultCode.ServerError)
        {
            ShowRefusal(status, errorServer);
            return;
        }

        Page.InitTable(table, UserName);
        SendPlayCount();
    }

    private void ShowRefusal(ResultCode? code, string whenNameIsRefused) =>
        Page.RegisterLogError(
            code switch
            {
                ResultCode.NameRefused => whenNameIsRefused,
                ResultCode.WrongPassword => errorPassword,
                ResultCode.Banned => errorUserBanned,
                _ => errorServer,
            }
        );

    private void PostPlayCount(int count, int type)
    {
        if (IsRegister && UserName.Length > 0)
            Send(
                SetPlayCountUrl,
                new SendCountDataClass
                {
                    UserName = UserName,
                    Score = count,
                    Type = type,
                }
            );
    }
}
