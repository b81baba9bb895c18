namespace Vardelo.UI;

public sealed partial class PopUpSurvey
{
    /// <summary>The first two include the threshold itself.</summary>
    public enum Sign
    {
        less,
        greater,
        equal,
    }

    public readonly record struct Condition(int Threshold, Sign Sign)
    {
        public bool HoldsFor(int value) =>
            Sign switch
            {
                Sign.less => value <= Threshold,
                Sign.greater => value >= Threshold,
                Sign.equal => value == Threshold,
                _ => true,
            };
    }

    /// <summary>A survey as it is written: <c>Question/Answer/Answer/Level>2 Coin&lt;500 Day>3 KEY:Vote1</c>.</summary>
    public sealed record SurveyForm(
        string QuestionStr,
        string[] AnswersStr,
        string SurveyKEY,
        Condition level,
        Condition coin,
        Condition playedDay,
        Condition purchases
    )
    {
        private const string Blank = " \r\n";

        /// <summary>Lets a level condition follow with no space before it.</summary>
        private const string BlankOrLevel = Blank + "L";

        public int CharacterCount => QuestionStr.Length + AnswersStr.Sum(answer => answer.Length);

        /// <summary>Nothing is sold for money, so every player has made 0 purchases.</summary>
        public bool Suits(DataBaseManager.CurrencyDataStruct player) =>
            level.HoldsFor(player.lvlNow)
            && coin.HoldsFor(player.Money)
            && playedDay.HoldsFor(player.GetPlayedDays)
            && purchases.HoldsFor(0);

        /// <summary>Null for a text with no answer, or with a threshold that is not a whole number.</summary>
        public static SurveyForm? Parse(string text) =>
            text.Split('/') is [var question, .. { Length: > 0 } answers, var terms]
            && ConditionOn("Level", terms, Blank) is { } level
            && ConditionOn("Coin", terms, BlankOrLevel) is { } coin
            && ConditionOn("Day", terms, BlankOrLevel) is { } day
            && ConditionOn("Purchase", terms, Blank) is { } purchases
                ? new(question, answers, ValueOf("KEY", terms, BlankOrLevel) ?? "none", level, coin, day, purchases)
                : null;

        private static Condition? ConditionOn(string word, string terms, string endMarks)
        {
            string value = ValueOf(word, terms, endMarks) ?? "0";
            var sign = value.LastOrDefault(IsSign) switch
            {
                '<' => Sign.less,
                '=' => Sign.equal,
                _ => Sign.greater,
            };
            return RemoteText.Integer(string.Concat(value.Where(c => !IsSign(c)))) is { } threshold
                ? new Condition(threshold, sign)
                : null;

            static bool IsSign(char c) => c is '<' or '>' or '=';
        }

        /// <summary>What follows the word's last appearance that has two characters or more after it.</summary>
        private static string? ValueOf(string word, string terms, string endMarks)
        {
            int at = terms.AsSpan(0, Math.Max(0, terms.Length - 2)).LastIndexOf(word);
            return at < 0 ? null : terms.UpTo(at + word.Length, endMarks).Replace(":", "");
        }
    }
}
