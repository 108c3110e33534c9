namespace Pizza.Toppings;

/// <summary>Shows how to spread sauce in order mode.</summary>
public sealed class Tutorial_Spread() : CirclingTutorial(CirclingHint.WideCircle);
