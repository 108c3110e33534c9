namespace Pizza.Desktop;

/// <summary>What differs between the copies of a mesh in one draw: the world matrix's three columns, and a colour.</summary>
readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Color)
{
    public static Instance Of(in DrawItem item)
    {
        var columns = Matrix4x4.Transpose(item.World);
        return new Instance(columns.X, columns.Y, columns.Z, item.Tint * item.Material.Color);
    }
}
