namespace Pizza.Customers;

/// <summary>One leg of a bounce: a uniform scale change, along the element's scale curve unless another is given.</summary>
public readonly record struct ScaleStep(float From, float To, float Seconds, Curve? Curve = null);
