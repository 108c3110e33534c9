namespace Pizza.Engine.Maths;

/// <summary>The current run's random numbers. Art that wants variety uses a <see cref="RandomSource"/> of its own.</summary>
public static class Rng
{
    public static float Value => App.Current.Random.Value;

    public static Vector2 InUnitCircle => App.Current.Random.InUnitCircle;

    public static Vector3 InUnitSphere => App.Current.Random.InUnitSphere;

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => App.Current.Random.Range(min, max);

    public static float Range(float min, float max) => App.Current.Random.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => App.Current.Random.Pick(items);

    public static void Shuffle<T>(IList<T> items) => App.Current.Random.Shuffle(items);
}
