namespace Pizza.Delivery;

/// <summary>The scene's place for time controls. It has no behaviour.</summary>
public sealed class TimeSystem : SingletonComponent<TimeSystem>;
