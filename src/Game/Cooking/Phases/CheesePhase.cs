namespace Pizza.Cooking;

/// <summary>A phase with no work of its own: it only holds the running flags.</summary>
public sealed class CheesePhase : BasePhase;
