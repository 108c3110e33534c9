namespace Pizza.Cooking;

/// <summary>Pushes vertices along their own directions, more and more slowly, as dough rises in the heat.</summary>
public sealed class Swelling(Vector3[] directions, float power)
{
    const float Decay = 0.22f;
    const float SpentPower = 0.05f;

    /// <summary>Moves the vertices; false once the dough has stopped rising.</summary>
    public bool Step(Span<Vector3> vertices, float dt)
    {
        if (power == 0f)
        {
            return false;
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] += directions[i] * (dt * power);
        }

        power -= power * Scalar.Clamp01(Decay * dt);
        if (power < SpentPower)
        {
            power = 0f;
        }

        return true;
    }
}
