/*
 * Offers the player one remote text as a pop-up and acts on the answer. OfferMessage stores the
 * text, has CompileMsg read its tokens into the shared RemoteMessage, checks level and showings,
 * and then waits for the main menu. Showings are counted in Prefs, so they last between starts.
 * FollowLink reads MessageLink when it runs, not when the pop-up opens.
 */
namespace Vardelo;

// The remote message. Tokens in its text say who sees it (ML3), how often (MC2) and what Yes does (Link:…).
public sealed partial class GameAnalyticsHelper
{
    private const string None = "none";
    private const string OpenPage = "OpenPage:";
    private const int MessageWordsInRow = 50;

    private static readonly PerWorld<RemoteMessage> message = new(() => new RemoteMessage());

    public static string MessageDesc => message.Value.Text;
    public static string MessageLink => message.Value.Link;
    public static string MessageLevel => message.Value.LeastLevel?.ToText() ?? None;
    public static string MessageShowCount => message.Value.MostShowings?.ToText() ?? None;

    /// <summary>Reads a message's tokens. Of two of a kind the later counts, and a number only above 0.</summary>
    public void CompileMsg(string str)
    {
        var read = message.Value;
        // Null from a reader means no usable token, and the value already held stays.
        read.LeastLevel = NumberAfter("ML", str) ?? read.LeastLevel;
        read.MostShowings = NumberAfter("MC", str) ?? read.MostShowings;
        read.Link = LinkIn(str) ?? read.Link;
        Log.LogDebug("Message ML : {Level}", MessageLevel);
        Log.LogDebug("Message MC : {Count}", MessageShowCount);
        Log.LogDebug("Message Link : {Link}", MessageLink);
    }

    /// <summary>For developers: shows the message with a link to the garage.</summary>
    public void MessagTest()
    {
        // The link must be set before LinkedPage runs, which cuts off the OpenPage prefix and
        // would fail on the shorter "none".
        var sample = message.Value;
        (sample.Link, sample.LeastLevel, sample.MostShowings) = (OpenPage + "GoToGarage:32", 0, 100);
        string text = RemoteText.InRows($"{MessageDesc}\n{MessageLink}", MessageWordsInRow);
        UIPopUpController.Show(text + LinkedPage().Index.ToText(), FollowLink, null);
    }

    private static int? NumberAfter(string token, string text)
    {
        int at = text.LastIndexOf(token, StringComparison.Ordinal);
        if (at < 0)
            return null;

        // Colons are dropped before the digits are taken, so ML3 and ML:3 both give 3.
        string digits = string.Concat(text[(at + token.Length)..].Where(c => c != ':').TakeWhile(char.IsAsciiDigit));
        return digits.Length > 0 && Parsed(digits, token, RemoteText.Integer) is > 0 and var number ? number : null;
    }

    private static string? LinkIn(string text)
    {
        const string token = "Link";
        int at = text.LastIndexOf(token, StringComparison.Ordinal);
        string link = at < 0 ? "" : text.UpTo(at + token.Length, " ");
        // Only the leading colon goes, since the link has its own: "Link:OpenPage:GoToGarage:32"
        // gives "OpenPage:GoToGarage:32".
        link = link.StartsWith(':') ? link[1..] : link;
        return link.Length > 0 ? link : null;
    }

    /// <summary>
    /// "OpenPage:GoToGarage:32" gives GoToGarage and 32; a missing or unreadable number gives 0.
    /// </summary>
    private static (string Name, int Index) LinkedPage()
    {
        string[] parts = MessageLink[OpenPage.Length..].Split(':');
        return (parts[0], RemoteText.Integer(parts.ElementAtOrDefault(1) ?? "") ?? 0);
    }

    private static void FollowLink()
    {
        // Only https addresses leave the game; a link of neither kind, such as "none", does
        // nothing.
        if (Uri.TryCreate(MessageLink, UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps)
        {
            App.OpenUrl(MessageLink);
        }
        else if (MessageLink.Contains(OpenPage, StringComparison.Ordinal))
        {
            var (page, index) = LinkedPage();
            UIMainMenuController.Instance?.GoToCustomePage(page, index);
        }
    }

    /// <summary>Counts a showing under three of the text's characters, so that a new text starts anew. False when none is left.</summary>
    private static bool TryCountShowing(string text, int mostShowings)
    {
        // The key takes the fourth character from the end, which a shorter text lacks.
        if (text.Length < 4)
            return false;

        string key = new([text[0], text[text.Length / 2], text[^4]]);
        // Holds the number of earlier showings. With MC2 the first two calls store 0 and 1, and
        // the third reaches 2 and is refused.
        int? earlier = Prefs.Entries.TryGetValue(key, out var saved) ? saved.Integer + 1 : 0;
        if (earlier is not { } count || count >= mostShowings)
            return false;

        Prefs.SetInt(key, count);
        Prefs.Flush();
        return true;
    }

    private IEnumerable<Wait> OfferMessage(string text)
    {
        message.Value.Text = text;
        if (text is None or "")
            yield break;

        yield return Wait.Seconds(1);
        CompileMsg(text);
        // The level comes first, so a player below it uses up no showing. Without ML the
        // comparison with null is false and lets every level through; without MC nothing is
        // counted.
        if (
            PlayerLevel < message.Value.LeastLevel
            || message.Value.MostShowings is { } most && !TryCountShowing(text, most)
        )
            yield break;

        // Keeps the message from opening away from the main menu or over another pop-up.
        yield return Wait.Until(() => UIMainMenuController.Instance is { show: true } && !UIPopUpController.isOpen);
        UIPopUpController.Show(RemoteText.InRows(text, MessageWordsInRow), FollowLink, null);
    }

    private sealed class RemoteMessage
    {
        public string Text = None;
        public string Link = None;
        /// <summary>
        /// Null sets no limit.
        /// </summary>
        public int? LeastLevel;
        public int? MostShowings;
    }
}
