namespace Thornvale.Table;

/// <summary>Random orders.</summary>
public static class Array
{
    /// <summary>A uniformly random order of <paramref name="min"/> to <paramref name="max"/> − 1; empty when max ≤ min.</summary>
    public static int[] GetRandomNumbersArray(int min, int max)
    {
        if (max <= min) return System.Array.Empty<int>();
        var left = new List<int>(max - min);
        for (int i = min; i < max; i++) left.Add(i);
        var result = new int[left.Count];
        for (int i = 0; i < result.Length; i++)
        {
            int pick = Engine.Core.Rng.Range(0, left.Count);
            result[i] = left[pick];
            left.RemoveAt(pick);
        }
        return result;
    }
}
