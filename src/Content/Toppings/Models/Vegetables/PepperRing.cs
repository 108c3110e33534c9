namespace Pizza.Content;

/// <summary>A lobed ring cut across a bell pepper.</summary>
sealed class PepperRing(int lobes, Color skin, Color flesh, float iconTurn = 0) : Food
{
    public override float IconTurn => iconTurn;

    protected override float Across => 1.55f;

    protected override float Gloss => 0.7f;

    protected override float Browning => 0.45f;

    protected override Shape Outline => Line(72).Grow(6);

    protected override bool IsHollow => true;

    protected override Solid Carve(Knife knife) => Knife.Hoop(Outlines.Polar(knife.Count(24), Radius), 12, 10);

    protected override void Paint(Sketch s)
    {
        Background(s, skin);
        s.Blur(Line(72), flesh, 1.3f);
        s.Blur(Line(72).Grow(-4.5f), flesh.Paler(0.45f), 1);
    }

    float Radius(float angle) => 29.5f + 11 * MathF.Pow(MathF.Abs(MathF.Sin(angle * lobes / 2)), 0.85f);

    Shape Line(int points) => Shape.Polygon(Outlines.Polar(points, Radius).Select(point => new Vector2(50 + point.X, 50 - point.Y)));
}
