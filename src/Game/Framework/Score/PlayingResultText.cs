/*
 * Shows the points as a text above the player's head, then lifts and fades it until its node is
 * switched off. Display places the text, notes the start position and has Animate drive
 * PlayEffect, which works out colour and position afresh from the start values at each step.
 */
namespace Pizza.Framework;

/// <summary>Floats the points just won up from the player.</summary>
public sealed class PlayingResultText : TextParts
{
    const float HeadHeight = 0.7f;
    const float Rise = 70f;
    const float RiseSeconds = 0.5f;

    Routine? cor;
    Vector3 sPos;

    public Node? Player { get; set; }

    public Curve ColorCurve { get; init; } = Curve.EaseIn;

    public void Display(int value)
    {
        SetPos();
        Show($"+{value}");
        // Read only after SetPos has moved the text, because PlayEffect measures the whole rise
        // from this point.
        sPos = MyLocalPos;
        Animate(ref cor, RiseSeconds, MovementCurve, PlayEffect, () => Node.Active = false);
    }

    public void SetPos()
    {
        // Without a living player the text stays where it was.
        if (Player.IsAlive())
        {
            MovePosition(Camera.Main.WorldToScreen(Player.Position + Vector3.UnitY * HeadHeight).XY());
        }
    }

    public void PlayEffect(Curve curve, float currentRate)
    {
        ChangeTextColor(Blend(InitColor, InitColor.WithAlpha(0), ColorCurve, currentRate));
        MyLocalPos = Blend(sPos, sPos + Vector3.UnitY * Rise, curve, currentRate);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        ChangeScale(Vector3.One);
        Player ??= Scene.Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(node => node.Tag == Tags.Player);
    }
}
