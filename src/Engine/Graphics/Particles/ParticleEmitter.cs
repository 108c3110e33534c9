using System.Runtime.InteropServices;

namespace Pizza.Engine.Graphics;

/// <summary>
/// Throws particles along its node's up. Lengths are local, so the effect grows with the node. It draws on a random
/// source of its own, so that no effect can change the course of a game.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    List<Particle>? particles;
    float elapsed;
    float owed;

    public bool PlaysOnStart { get; set; }

    public bool Loops { get; set; }

    /// <summary>For how many seconds <see cref="Rate"/> applies, and how often a looping effect bursts.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once when playing starts.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 300;

    /// <summary>Particles start anywhere on a disc of this radius across the node's up...</summary>
    public float Radius { get; set; }

    /// <summary>...moved by anything within a box of this size.</summary>
    public Vector3 Box { get; set; }

    /// <summary>How many degrees a particle's direction may stray from up; 180 is every way.</summary>
    public float Spread { get; set; } = 20;

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; } = 1;

    public Between Size { get; set; } = 1;

    /// <summary>The starting angle, in degrees.</summary>
    public Between Angle { get; set; } = (0, 360);

    /// <summary>In degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Gravity or updraught, along the world's axes.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>How fast speed dies away, per second.</summary>
    public float Drag { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle is tinted with one of these as well.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    /// <summary>The colour that a particle turns into over its life.</summary>
    public Color? EndColor { get; set; }

    public Curve SizeOverLife { get; set; } = Curve.Constant(1);

    public Curve AlphaOverLife { get; set; } = Curve.Straight((0, 0), (0.1f, 1), (0.6f, 1), (1, 0));

    /// <summary>Height over width.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>Turns each particle about an axis of its own, like confetti, where it would face the camera.</summary>
    public bool Tumbles { get; set; }

    /// <summary>What a particle is; a square unless set.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Whether particles are left behind when the node moves.</summary>
    public bool IsWorldSpace { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True until emission has ended and the last particle has died.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count => particles?.Count ?? 0;

    /// <summary>Starts emitting, unless that is going on already.</summary>
    public void Play()
    {
        if (!IsEmitting)
        {
            (IsEmitting, elapsed, owed) = (true, 0, 0);
            Emit(Burst);
            IsEmitting = Loops || Rate > 0;
        }
    }

    /// <summary>Ends the emission; live particles go on to their end.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles?.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count && Count < MaxParticles; i++)
        {
            (particles ??= []).Add(Spawn(App.State<Chance>().Source));
        }
    }

    public override void Draw(DrawList list)
    {
        var scale = MathF.Abs(Node.WorldScale.X);
        var facing = list.View.Facing(Vector3.Zero);
        var mesh = Mesh ?? Quad.Unit;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * SizeOverLife.Evaluate(life) * scale;
            var angle = float.DegreesToRadians(particle.Angle);
            var turn = Tumbles ? Matrix4x4.CreateFromAxisAngle(particle.Axis, angle) : Matrix4x4.CreateRotationZ(angle) * facing;
            var pose = Matrix4x4.CreateScale(size, size * Stretch, size) * turn;
            pose.Translation = IsWorldSpace ? particle.Position : Node.ToWorld(particle.Position);
            var color = EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color;
            list.Add(this, mesh, Material, pose, color.WithAlpha(color.A * Scalar.Clamp01(AlphaOverLife.Evaluate(life))));
        }
    }

    protected override Material CreateDefaultMaterial() =>
        Material.Flat(Resources.Shared("Engine/SoftDot", static () => Texture.SoftDot()));

    protected override void OnCopied()
    {
        base.OnCopied();
        (particles, IsEmitting) = (null, false);
    }

    protected override void OnEnabled()
    {
        if (PlaysOnStart)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (Count > 0)
        {
            Advance(particles!, Clock.Delta);
        }

        if (IsEmitting)
        {
            EmitFor(Clock.Delta);
        }
    }

    void EmitFor(float seconds)
    {
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        elapsed += seconds;
        if (elapsed >= Duration)
        {
            elapsed = 0;
            IsEmitting = Loops;
            Emit(Loops ? Burst : 0);
        }
    }

    void Advance(List<Particle> live, float seconds)
    {
        var pull = IsWorldSpace
            ? Acceleration * MathF.Abs(Node.WorldScale.X)
            : Node.DirectionToLocal(Acceleration);
        var damping = MathF.Exp(-Drag * seconds);
        var all = CollectionsMarshal.AsSpan(live);
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + pull * seconds) * damping;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
            {
                all[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(live, kept);
    }

    Particle Spawn(RandomSource random)
    {
        var onDisc = random.InUnitCircle * Radius;
        var inBox = new Vector3(random.Value - 0.5f, random.Value - 0.5f, random.Value - 0.5f) * Box;
        var position = new Vector3(onDisc.X, 0, onDisc.Y) + inBox;
        var velocity = DirectionWithin(Spread, random) * Speed.Draw(random);
        return new Particle
        {
            Position = IsWorldSpace ? Node.ToWorld(position) : position,
            Velocity = IsWorldSpace ? Vector3.TransformNormal(velocity, Node.WorldMatrix) : velocity,
            Axis = DirectionWithin(180, random),
            Color = Colors.Count > 0 ? StartColor * Colors[random.Range(0, Colors.Count)] : StartColor,
            Size = Size.Draw(random),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
            Lifetime = MathF.Max(Lifetime.Draw(random), float.Epsilon),
        };
    }

    static Vector3 DirectionWithin(float degrees, RandomSource random)
    {
        var up = random.Range(MathF.Cos(float.DegreesToRadians(degrees)), 1f);
        var across = MathF.Sqrt(MathF.Max(0, 1 - up * up));
        var (sin, cos) = MathF.SinCos(random.Value * MathF.Tau);
        return new Vector3(cos * across, up, sin * across);
    }

    sealed class Chance
    {
        public RandomSource Source { get; } = new(1);
    }
}
