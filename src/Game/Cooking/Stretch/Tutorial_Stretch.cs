namespace Pizza.Cooking;

/// <summary>A hand that presses the dough and circles outward.</summary>
public sealed class Tutorial_Stretch() : CirclingTutorial(radius: 120f);
