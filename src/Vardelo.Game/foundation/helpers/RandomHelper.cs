namespace Vardelo;

/// <summary>
/// Draws from the shared generator in three strengths: L as it stands, M reseeded from the whole seconds of game time,
/// and H reseeded from the seconds of today's date, which makes it the same every time.
/// </summary>
public class RandomHelper
{
    public int RangeL(int min, int max) => Dice.Range(min, max);

    public int RangeM(int min, int max)
    {
        Dice.Reseed((int)Clock.Time);
        return RangeL(min, max);
    }

    public int RangeH(int min, int max)
    {
        Dice.Reseed(Clock.Now.Date.Second);
        return RangeL(min, max);
    }

    public T GetChooseL<T>(T[] array) => GetRangeL(array, 0, array.Length);

    public T GetChooseM<T>(T[] array) => GetRangeM(array, 0, array.Length);

    public T GetChooseH<T>(T[] array) => GetRangeH(array, 0, array.Length);

    public T GetRangeL<T>(T[] array, int min, int max) => array[RangeL(min, max)];

    public T GetRangeM<T>(T[] array, int min, int max) => array[RangeM(min, max)];

    public T GetRangeH<T>(T[] array, int min, int max) => array[RangeH(min, max)];
}
