/*
 * Animates the box in two phases that the box room starts. ShowOpening runs the drop and then a
 * wobble without end, so StopOpening has to come before Open. Open squashes the box, shakes and
 * zooms the camera, and throws the lid off. Both phases set the scale of the same object, and
 * their waits are matched to the lengths of the tweens.
 */
using Quenmar.ChestRoom;

namespace Pizza.Progression;

/// <summary>The box room's box: it drops in, wobbles, gathers itself and bursts. There is nothing in it.</summary>
public sealed class EmptyBox : MapObject
{
    const float DropHeight = 8f;
    const float LidFlight = 20f;
    const int IdleGlowSpeed = 25;
    const int BurstGlowSpeed = 70;
    const float BurstGlowSize = 1000f;

    static readonly Vector3 RestScale = new(0.8f);

    Routine? openingCor;

    public required MapObject Cover { get; init; }

    public required Shake CameraShaker { get; init; }

    public required ZoomIn ZoomIn { get; init; }

    public required ZoomOut ZoomOut { get; init; }

    /// <summary>The orthographic camera that the zooms work on.</summary>
    public required Camera TargetCamera { get; init; }

    public required BackGlow BackGlow { get; init; }

    public required BaseEffect ConfettiEffect { get; init; }

    public required BaseEffect SmallConfettiEffect { get; init; }

    public void ShowOpening()
    {
        // Lifted before it is activated, so the box is not seen at its resting place first.
        MoveLocalPos(Vector3.UnitY * DropHeight);
        Activate();
        openingCor = Run(Opening());
    }

    public IEnumerable<Wait> Opening()
    {
        BackGlow.Hide();
        MoveLocalPos(Vector3.UnitY * DropHeight, Vector3.Zero, 0.5f, () =>
        {
            BackGlow.Show();
            BackGlow.ChangeRollSpeed(IdleGlowSpeed);
        });
        // The three scale steps take 0.35, 0.35 and 0.2 seconds. They end after 0.9, well inside
        // the wait of 1.5 that comes before the wobble.
        ChangeScale(new Vector3(0.3f, 1.3f, 0.3f), new Vector3(0.5f, 1f, 0.5f), 0.35f, () =>
            ChangeScale(new Vector3(1.3f, 0.3f, 1.3f), 0.35f, () => ChangeScale(RestScale, 0.2f)));
        yield return Wait.Seconds(1.5f);

        SmallConfettiEffect.Play();
        while (true)
        {
            // Height changes against width: a draw of 0.1 turns 0.8 into 0.9 wide and 0.7 high.
            // There and back takes 0.6 seconds, less than the shortest pause of 1, so wobbles do
            // not overlap.
            var squash = new Vector3(1f, -1f, 1f) * Rng.Range(0.025f, 0.25f);
            ChangeScale(RestScale, RestScale + squash, 0.3f, () => ChangeScale(RestScale, 0.3f));
            yield return Wait.Seconds(Rng.Range(1f, 2f));
        }
    }

    public void StopOpening()
    {
        Stop(openingCor);
        SmallConfettiEffect.Stop();
    }

    public IEnumerable<Wait> Open()
    {
        // Stops the turning without hiding the rays. The faster speed shows only once IsShow is
        // set again at the burst.
        BackGlow.IsShow = false;
        BackGlow.ChangeRollSpeed(BurstGlowSpeed);
        ChangeScale(RestScale, new Vector3(1f, 0.4f, 1f), 1.5f);
        yield return Wait.Seconds(1f);

        // Read once before the zoom, so both targets are measured from the same size: 5 gives 4
        // and then 6.
        var size = TargetCamera.OrthographicSize;
        CameraShaker.PlayAction([0.15f, 2f]);
        ZoomIn.PlayAction([0.5f, size - 1f]);
        yield return Wait.Seconds(2f);

        ZoomOut.PlayAction([0.25f, size + 1f]);
        ChangeScale(new Vector3(1.1f, 0.4f, 1.1f), RestScale, 0.25f);
        Cover.MoveLocalPos(Vector3.Zero, Vector3.UnitY * LidFlight, 0.3f);
        BackGlow.IsShow = true;
        BackGlow.ChangeSize(new Vector2(BurstGlowSize));
        ConfettiEffect.Play();
        ShowPrize();
    }

    /// <summary>There is no prize to show.</summary>
    public void ShowPrize() { }

    public SkinInfo? GetPrizeInfo(out SkinGroup group)
    {
        group = SkinGroup.Paddle;
        return null;
    }
}
