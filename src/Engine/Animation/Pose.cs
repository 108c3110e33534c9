namespace Pizza.Engine.Animation;

/// <summary>How the joints of a model stand away from rest. A joint is a descendant of the model, found by its node's name.</summary>
public sealed class Pose
{
    readonly Node root;
    readonly Dictionary<string, Joint?> byName = [];
    readonly List<Joint> joints = [];

    internal Pose(Node root) => this.root = root;

    /// <summary>Shifts a joint, in its parent's space. Like all changes it adds up, and a joint the model lacks is passed over.</summary>
    public void Move(string joint, Vector3 offset) => Find(joint)?.Offset += offset;

    /// <summary>Turns a joint by Euler degrees about its own axes.</summary>
    public void Turn(string joint, Vector3 euler) => Find(joint)?.Turn *= Rotations.FromEuler(euler);

    public void Scale(string joint, Vector3 factor) => Find(joint)?.Stretch *= factor;

    /// <summary>The same joints on a copy of the model, which may have been taken in mid-movement.</summary>
    internal Pose CopyFor(Node model)
    {
        var copy = new Pose(model);
        foreach (var joint in joints)
        {
            copy.Find(joint.Node.Name)?.Rest = joint.Rest;
        }

        return copy;
    }

    internal void Reset()
    {
        foreach (var joint in joints)
        {
            (joint.Offset, joint.Turn, joint.Stretch) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        }
    }

    /// <summary>Remembers what the nodes show now as the start of a fade.</summary>
    internal void BeginFade()
    {
        foreach (var joint in joints)
        {
            joint.Faded = Placement.Of(joint.Node);
        }
    }

    /// <summary>Writes the pose to the nodes, <paramref name="weight"/> of the way from where the fade began.</summary>
    internal void Show(float weight)
    {
        foreach (var joint in joints)
        {
            var (rest, from) = (joint.Rest, joint.Faded);
            joint.Node.LocalPosition = Vector3.Lerp(from.Position, rest.Position + joint.Offset, weight);
            joint.Node.LocalRotation = Quaternion.Slerp(from.Rotation, rest.Rotation * joint.Turn, weight);
            joint.Node.LocalScale = Vector3.Lerp(from.Scale, rest.Scale * joint.Stretch, weight);
        }
    }

    Joint? Find(string name)
    {
        if (!byName.TryGetValue(name, out var joint))
        {
            if (root.FindChild(name) is { } node)
            {
                joints.Add(joint = new Joint(node));
            }

            byName[name] = joint;
        }

        return joint;
    }

    readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);
    }

    sealed class Joint(Node node)
    {
        public readonly Node Node = node;
        public Placement Rest = Placement.Of(node);
        public Placement Faded = Placement.Of(node);
        public Vector3 Offset;
        public Quaternion Turn = Quaternion.Identity;
        public Vector3 Stretch = Vector3.One;
    }
}
