namespace Zarelle.Platform;

/// <summary>A repeatable sequence of random numbers. Art rolls its own, so that drawing never disturbs play.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>Excludes the upper bound; equal bounds give the lower.</summary>
    public int Range(int min, int max) => min + (int)((long)(Next() >> 33) * ((long)max - min) / (1L << 31));

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}

/// <summary>The run's own dice, for the rules of play. Main thread only.</summary>
public static class Rng
{
    static Dice dice = new(0);

    public static float Value => dice.Value;

    /// <summary>Excludes the upper bound; equal bounds give the lower.</summary>
    public static int Range(int min, int max) => dice.Range(min, max);

    public static float Range(float min, float max) => dice.Range(min, max);
    public static T Pick<T>(IReadOnlyList<T> items) => dice.Pick(items);

    internal static void Seed(int seed) => dice = new Dice(seed);
}
