namespace Pizza.Engine.Physics;

/// <summary>Tells when a body has stayed within a distance and an angle for a number of steps, however it trembled.</summary>
struct Stillness(int steps, float distance, float radians)
{
    int count;
    Vector3 drift;
    Vector3 turn;

    public void Reset() => (count, drift, turn) = (0, default, default);

    public bool Add(Vector3 moved, Vector3 turned)
    {
        drift += moved;
        turn += turned;
        if (drift.Length() > distance || turn.Length() > radians)
        {
            Reset();
        }

        return ++count > steps;
    }
}
