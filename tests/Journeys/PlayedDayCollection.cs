namespace Pizza.Tests;

/// <summary>Has the day played once for all the tests that need it.</summary>
[CollectionDefinition(nameof(PlayedDay))]
public sealed class PlayedDayCollection : ICollectionFixture<PlayedDay>;
