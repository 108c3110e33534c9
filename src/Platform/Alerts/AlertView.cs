namespace Pizza.Platform;

/// <summary>Draws an alert under a node; its buttons call <paramref name="choose"/> with their index.</summary>
public delegate void AlertView(Node root, Alert alert, Action<int> choose);
