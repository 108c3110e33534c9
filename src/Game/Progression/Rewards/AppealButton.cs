/*
 * Runs the Appeal loop as one routine at a time; PlayAppeal restarts it, and deactivation ends it
 * through StopAppeal.
 */
namespace Pizza.Progression;

/// <summary>A button that can be told to ask for attention.</summary>
public sealed class AppealButton : ButtonParts
{
    Routine? appealCor;

    public float EmphasisScale { get; init; } = Appeal.DefaultScale;

    public required KagayakiEffect KagayakiEffect { get; init; }

    public void PlayAppeal()
    {
        Stop(appealCor);
        appealCor = Run(new Appeal(EmphasisScale).Loop(this, KagayakiEffect));
    }

    /// <summary>
    /// Parks the shine and restores normal size, since the loop may be cut off in mid-pulse.
    /// </summary>
    public void StopAppeal()
    {
        Stop(appealCor);
        KagayakiEffect.ResetPos();
        ChangeScale(Vector3.One);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        StopAppeal();
    }
}
