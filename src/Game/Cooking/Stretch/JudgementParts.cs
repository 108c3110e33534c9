namespace Pizza.Cooking;

/// <summary>One dash of the outline; its collider tells the dough how far to go.</summary>
public sealed class JudgementParts : Component;
