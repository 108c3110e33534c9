namespace Pizza.Cooking;

/// <summary>A Bezier path from one pose to another, along which both the place and the facing change.</summary>
public sealed class PosePath
{
    readonly List<Vector3> posList = [];
    readonly List<Vector3> directList = [];

    /// <summary>Plans a path that bends towards <paramref name="middle"/>, or runs straight when there is none.</summary>
    public void Plan(Node from, Node? middle, Node to) => Plan(from, middle is null ? [] : new[] { middle }, to);

    /// <summary>Plans a path that bends towards each of <paramref name="middles"/> in turn.</summary>
    public void Plan(Node from, IEnumerable<Node> middles, Node to)
    {
        posList.Clear();
        directList.Clear();
        foreach (var pose in middles.Prepend(from).Append(to))
        {
            posList.Add(pose.Position);
            directList.Add(pose.Forward);
        }
    }

    /// <summary>Puts a node at the given share of the way.</summary>
    public void Place(Node node, float rate)
    {
        node.Position = QuenmarMath.CalcBezierPos(posList, rate);
        node.Forward = QuenmarMath.CalcBezierPos(directList, rate);
    }
}
