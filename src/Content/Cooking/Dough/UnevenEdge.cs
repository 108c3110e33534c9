namespace Pizza.Content;

/// <summary>A soft, wavering line a little inside one of the dough's rings, at which a coat of sauce or cheese ends.</summary>
public sealed class UnevenEdge
{
    const int Bearings = 240;
    const float Softness = 0.3f;

    readonly float[] reaches = new float[Bearings];

    /// <param name="ring">The ring's vertices, from +x towards +z.</param>
    /// <param name="inset">How far inside the ring the line runs at most.</param>
    /// <param name="wobble">How far further in the line wavers, in waves about <paramref name="waveSize"/> long.</param>
    public UnevenEdge(ReadOnlySpan<Vector3> ring, float inset, float wobble, float waveSize)
    {
        for (var i = 0; i < Bearings; i++)
        {
            var place = (float)i * ring.Length / Bearings;
            var point = Vector3.Lerp(ring[(int)place], ring[((int)place + 1) % ring.Length], place % 1f).XZ();
            // The line wavers only inwards: where it bulged out it ran up under the risen rim, which cut a notch into the rim's
            // inner edge.
            reaches[i] = point.Length() - inset - (wobble * (Noise.At(point / waveSize) + 1f) / 2f);
        }
    }

    /// <summary>Below 0 outside the line, and 1 or more well inside it.</summary>
    public float Coverage(Vector2 point)
    {
        var bearing = (int)(((MathF.Atan2(point.Y, point.X) / MathF.Tau) + 1f) * Bearings) % Bearings;
        return (reaches[bearing] - point.Length()) / Softness;
    }
}
