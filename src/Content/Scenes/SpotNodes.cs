namespace Pizza.Content;

/// <summary>Turns the floor plan's spots into nodes.</summary>
public static class SpotNodes
{
    public static Node AddSpot(this Node parent, string name, Spot spot)
    {
        var node = parent.AddChild(name, spot.Position);
        node.LocalEuler = spot.Euler;
        return node;
    }
}
