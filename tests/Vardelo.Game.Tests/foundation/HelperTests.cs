/*
 * Compares the static helpers for time, money, vectors, maths, arrays, names, enums and child
 * searches with literal results. The tests share no state and can run in any order. Several cases
 * pin down surprising behaviour, such as paired helpers that disagree, so a failure may mean that
 * callers relying on the odd result are affected.
 */
using System.Globalization;

namespace Vardelo.Game.Tests;

public sealed class HelperTests
{
    [Theory]
    [InlineData(0, "00 : 00", "0:00")]
    [InlineData(59, "00 : 59", "0:59")]
    [InlineData(60, "01 : 00", "1:00")]
    [InlineData(725, "12 : 05", "12:05")]
    public void Times_carry_at_sixty(int seconds, string padded, string tight)
    {
        Assert.Equal(padded, TimeHelper.GetTimeStyle(seconds));
        Assert.Equal(tight, TimeHelper.GetTimeStyleWithoutZeroMinutes(seconds, true));
        // The extra half second appears as hundredths: 725.5 becomes "12:05:50".
        Assert.Equal(tight + ":50", TimeHelper.GetTimeStyleWithoutZeroMinutesF(seconds + 0.5f, true));
    }

    [Theory]
    [InlineData(999, "999")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(-100, "-100")]
    [InlineData(-1000, "-1,000")]
    public void Money_is_grouped_alike_in_every_culture(int coins, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // This culture has its own number signs, so formatting by the current culture would not
        // give the expected plain commas.
        CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
        string written = StringHelper.MoneyFormat(coins);
        // The old culture returns before the assertion, so a failed comparison cannot leave the
        // changed one on the thread.
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(expected, written);
    }

    [Fact]
    public void The_twins_differ_where_limits_cross_and_in_their_sign()
    {
        // The second argument holds the lower limits and the third the upper ones. For Y they
        // cross, 10 below and 3 above: Clamp settles on the upper limit 3, while ClampMathF
        // settles on the lower limit 10. X has proper limits, 0 to 2, and both give 2.
        Assert.Equal(new Vector2(2, 3), VectorHelper.Clamp(new Vector2(5, 5), new(0, 10), new(2, 3)));
        Assert.Equal(new Vector2(2, 10), VectorHelper.ClampMathF(new Vector2(5, 5), new(0, 10), new(2, 3)));
        // The int version subtracts the second from the first, 5 - 3 = 2; the float version does
        // the reverse, 3 - 5 = -2.
        Assert.Equal((2, -2), (MathHelper.DistanceIntFullSign(5, 3), MathHelper.DistanceFloatFullSign(5, 3)));
        // A plain interpolation from 0.9 to 1 by 0.3 would give 0.93, but 1 is expected here; a
        // negative amount leaves the start value 0.5.
        Assert.Equal((1, 0.5f), (MathHelper.Lerp(0.9f, 1, 0.3f), MathHelper.Lerp(0.5f, 1, -1)));
    }

    [Fact]
    public void Distances_compare_sizes_and_arrays_merge_in_order()
    {
        // Signs are dropped before subtracting: -3 and 2 are 3 - 2 = 1 apart, not 5. The Sign
        // versions take the second size from the first, so 2 and -3 give 2 - 3 = -1.
        Assert.Equal(
            (1, -1, 1.5f, -1.5f),
            (
                MathHelper.DistanceInt(-3, 2),
                MathHelper.DistanceIntSign(2, -3),
                MathHelper.DistanceFloat(-0.5f, 2),
                MathHelper.DistanceFloatSign(0.5f, -2)
            )
        );
        Assert.Equal(180, MathHelper.ToDegrees(MathF.PI), 3);
        Assert.Equal([1, 2, 3], ScrController.MergeTwoArray([1, 2], [3]));
        Assert.Equal([3], ScrController.MergeTwoArray([], [3]));
    }

    [Fact]
    public void Names_are_found_by_their_first_bearer()
    {
        // Two objects share the name "Gun", and the first bearer has no TimeManager. The typed
        // lookup below must therefore return null for TimeManager instead of moving on to the
        // second Gun.
        var first = new SceneObject("Gun").With(new EventCaller());
        var plain = new SceneObject("Gun").With(new TimeManager());
        var other = new SceneObject("Bike").With(new TimeManager());
        Component[] components = [other.Get<TimeManager>()!, first.Get<EventCaller>()!, plain.Get<TimeManager>()!];

        Assert.Equal(["Bike", "Gun", "Gun"], StringHelper.GetStringNames(components));
        Assert.Equal(
            (1, -1),
            (StringHelper.CheckExistName("Gun", components), StringHelper.CheckExistName("Car", components))
        );
        Assert.Equal(
            (2, -1),
            (StringHelper.CheckExistName("c", ["a", "b", "c", "c"]), StringHelper.CheckExistName("d", ["a"]))
        );
        Assert.Same(first.Get<EventCaller>(), StringHelper.CheckExistName<EventCaller>("Gun", components));
        Assert.Null(StringHelper.CheckExistName<TimeManager>("Gun", components));
        Assert.Null(StringHelper.CheckExistName<TimeManager>("Car", components));
    }

    [Fact]
    public void A_search_goes_deep_before_it_goes_wide()
    {
        // The root bears the searched name itself, so the results also show that a search leaves
        // out its starting object. A's whole branch is visited before the root's second child,
        // which puts deep ahead of shallow.
        var root = new SceneObject("B");
        var deep = root.Child("A").Child("B").With(new EventCaller());
        var shallow = root.Child("B").With(new EventCaller());

        Assert.Same(deep, ScrController.FindChild(root, "B"));
        Assert.Equal([deep, shallow], ScrFindController.FindChilds<EventCaller>(root)!.Select(found => found.Object));
        // No match gives null, not an empty list, and deep's own EventCaller does not count.
        Assert.Null(FindHelper.FindChilds<EventCaller>(deep));
    }

    [Fact]
    public void Arrays_are_rebuilt_and_the_strongest_draw_never_varies()
    {
        using var host = new HeadlessHost();
        int[] numbers = [.. Enumerable.Range(1, 20)];
        int[] shuffled = ArrayHelper.GetUnSortArray(numbers);

        // This would also fail if the shuffle worked in place and returned its own input. Sorting
        // the result then shows that no number was lost or doubled.
        Assert.NotEqual(numbers, shuffled);
        Assert.Equal(numbers, shuffled.Order());
        // Shrinking keeps the leading items 1 and 2; growing again fills the new place with 0 and
        // does not bring back the 3.
        Assert.Equal([1, 2, 0], ArrayHelper.GetChangeSizeArray(ArrayHelper.GetChangeSizeArray(numbers, 2), 3));
        Assert.Equal(["y"], ArrayHelper.RemoveItem(["x", "y", "x"], "x"));
        // Twenty separate RandomHelper objects must draw the same element, so one distinct value
        // is left.
        Assert.Single(numbers.Select(_ => new RandomHelper().GetChooseH(numbers)).Distinct());
        Assert.Equal(StoreVariant.Myket, EnumHelper.ToEnum("myket", StoreVariant.Cafebazaar));
        // Enum.Parse would accept numbers, outer spaces and comma lists; ToEnum must refuse them,
        // though it does ignore case.
        Assert.All(
            ["1", "57", " Myket", "Myket,Cafebazaar"],
            text => Assert.Throws<ArgumentException>(() => EnumHelper.ToEnum<StoreVariant>(text))
        );
    }
}
