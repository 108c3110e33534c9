namespace Pizza.Delivery;

/// <summary>Marks the control that is meant to speed trips up. It has no behaviour.</summary>
public sealed class SpeedUpButton : Component;
