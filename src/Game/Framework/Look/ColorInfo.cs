/*
 * Groups the colours, car texture and rope material that belong together under one ColorType.
 * Values can be set only while an entry is being created, so a variation needs a new record; the
 * texture and material may be null.
 */
namespace Pizza.Framework;

/// <summary>One entry of a colour scheme.</summary>
public sealed record ColorInfo
{
    public ColorType ColorType { get; init; }

    public Color BlockColor { get; init; }

    public Color HookColor { get; init; }

    public Color BackgroundColor { get; init; }

    public Color CubeColor { get; init; }

    public Color BalloonColor { get; init; }

    public Color SpringColor { get; init; }

    public Color SpringStandColor { get; init; }

    public Color PunchSpringColor { get; init; }

    public Color PillarCenterColor { get; init; }

    public Texture? CarTex { get; init; }

    public Material? RopeMat { get; init; }
}
