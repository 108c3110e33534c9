namespace Pizza.Engine.Graphics;

/// <summary>One live particle, in its emitter's simulation space.</summary>
struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}
