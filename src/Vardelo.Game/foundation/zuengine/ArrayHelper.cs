using System.Diagnostics.CodeAnalysis;

namespace ZuEngine.Utility.Helper;

/// <summary>Builds new arrays from old ones.</summary>
public static class ArrayHelper
{
    public static T[] AddItem<T>(T[]? array, T item) => [.. array ?? [], item];

    /// <summary>Without every element that is the same object as <paramref name="item"/>.</summary>
    [return: NotNullIfNotNull(nameof(array))]
    public static T[]? RemoveItem<T>(T[]? array, T item)
        where T : class =>
        array is null or [] ? array : Array.FindAll(array, element => !ReferenceEquals(element, item));

    public static T[] GetChangeSizeArray<T>(T[]? array, int newLength)
    {
        var resized = new T[newLength];
        array?.AsSpan(0, Math.Min(array.Length, newLength)).CopyTo(resized);
        return resized;
    }

    /// <summary>The same elements in random order.</summary>
    public static T[] GetUnSortArray<T>(T[] array)
    {
        List<T> shuffled = [];
        HashSet<int> used = [];
        while (shuffled.Count < array.Length)
        {
            int index = Dice.Range(0, array.Length);
            if (used.Add(index))
                shuffled.Add(array[index]);
        }

        return [.. shuffled];
    }
}
