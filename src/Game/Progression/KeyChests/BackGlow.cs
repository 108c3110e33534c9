namespace Quenmar.ChestRoom;

/// <summary>Rays that turn behind a prize.</summary>
public sealed class BackGlow : ImageParts
{
    /// <summary>In degrees a second.</summary>
    public int Speed { get; set; }

    /// <summary>The glow turns while this is set, whether it is seen or not.</summary>
    public bool IsShow { get; set; } = true;

    public override void Show()
    {
        base.Show();
        IsShow = true;
    }

    public override void Hide()
    {
        base.Hide();
        IsShow = false;
    }

    public void Roll(float dt) => Rotate(Node.LocalEuler - (Vector3.UnitZ * (Speed * dt)));

    public void ChangeRollSpeed(int speed) => Speed = speed;

    protected override void OnUpdate()
    {
        if (IsShow)
        {
            Roll(Clock.Delta);
        }
    }
}
