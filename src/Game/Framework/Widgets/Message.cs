namespace Pizza.Framework;

/// <summary>A text that rises to its place while it fades away.</summary>
public sealed class Message : TextParts
{
    const float Rise = 150f;

    Routine? cor;
    Vector3 initPos;

    public Curve ColorCurve { get; init; } = Curve.EaseIn;

    public void Display(string text, float duration)
    {
        Show(text);
        Animate(ref cor, duration, MovementCurve, RiseAndFade, Hide);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        initPos = MyLocalPos;
    }

    void RiseAndFade(Curve curve, float rate)
    {
        ChangeTextColor(Blend(InitColor, InitColor.WithAlpha(0), ColorCurve, rate));
        MyLocalPos = Blend(initPos - Vector3.UnitY * Rise, initPos, curve, rate);
    }
}
