namespace Vardelo.Core.MiniGames.Sibl;

// A thread is a timer that shows one kind of target again and again, until the level has had its number.
public sealed partial class GameManager
{
    public ThreadSibleDataStruct[] threadsSible = [];
    public required SceneObject enemiesSibleRoot;
    public required SceneObject friendSibleRoot;

    private InvokerManual<Type, int> myThread = new();
    private Animator[] enemiesSible = [];
    private Animator[] friendSible = [];

    public enum Type
    {
        Enemy,
        Friend,
        Prize,
        Obstacle,
    }

    public int enemyShowCounter { get; private set; }
    public int FriendShowCounter { get; private set; }

    private void CollectTargets()
    {
        enemiesSible = [.. enemiesSibleRoot.GetAllBelow<Animator>(includeInactive: true)];
        friendSible = [.. friendSibleRoot.GetAllBelow<Animator>(includeInactive: true)];
    }

    private void StartThreads()
    {
        enemyShowCounter = FriendShowCounter = 0;

        // A target of the last level may still be rising or falling, and a hit on it would count in this one.
        foreach (var target in enemiesSible.Concat(friendSible))
            target.Object.On = false;
        myThread = new();
        myThread.Update(Clock.Time);
        for (int i = 0; i < threadsSible.Length; i++)
        {
            if (lvlCounter >= 1)
                threadsSible[i].Quicken(LVLFactor.rangeShowUnitTime, LVLLimit.rangeShowUnitTime);
            Arm(i, threadsSible[i].GetNewTime());
        }
    }

    // Never less than 0, or the thread would be due again within the same step, without end.
    private void Arm(int index, float delay) =>
        myThread.Add(ShowSibl, threadsSible[index].type, index, MathF.Max(0, delay));

    private void ShowSibl(Type type, int index)
    {
        if (type == Type.Friend && FriendShowCounter >= LVLNow.FriendShowNumber)
            return;
        if (type == Type.Enemy && enemyShowCounter >= LVLNow.enemyShowNumber)
            return;
        if (TargetsOf(type) is { } targets && Array.TrueForAll(targets, static target => target.Object.On))
        {
            // Every target is up: try again in the next frame.
            Arm(index, 0);
            return;
        }

        if (type == Type.Friend)
            FriendShowCounter++;
        else if (type == Type.Enemy)
            enemyShowCounter++;
        Arm(index, threadsSible[index].GetNewTime());
        SibleSpawn(type);
        if (enemyShowCounter >= LVLNow.enemyShowNumber)
            ending = Run(CheckNextLevel());
    }

    private void SibleSpawn(Type type)
    {
        if (TargetsOf(type) is not { } targets)
            return;

        var target = Dice.Pick(targets);
        while (target.Object.On)
            target = Dice.Pick(targets);
        target.Object.On = true;
        target.Play();
    }

    private Animator[]? TargetsOf(Type type) =>
        type switch
        {
            Type.Enemy => enemiesSible,
            Type.Friend => friendSible,
            _ => null,
        };

    /// <param name="rangeTime">The least and the greatest delay between two shows, in seconds.</param>
    public record struct ThreadSibleDataStruct(string name, Vector2 rangeTime, Type type)
    {
        /// <summary>The delay drawn last.</summary>
        public float timeSelected { get; private set; }

        public float GetNewTime()
        {
            Dice.Reseed(Clock.Now.Second);
            return timeSelected = Dice.Range(rangeTime.X, rangeTime.Y);
        }

        internal void Quicken(Vector2 by, Vector2 shortest) => rangeTime = Vector2.Max(rangeTime - by, shortest);
    }
}
