/*
 * Shows a face for a given mood and takes it away again by itself. Speak with a type sets the
 * icon, restarts the timed routine and raises Spoken at once; the routine pops the bubble in,
 * waits and shrinks it to nothing. HideEmote cuts all of this short.
 */
namespace Pizza.Customers;

/// <summary>Pops a glad, laughing or angry face when a topping goes on.</summary>
public sealed class EmoteBubble : ImageParts
{
    const float ShowSeconds = 1.5f;

    Routine? speakCor;

    public event Action<Type>? Spoken;

    public enum Type
    {
        Glad,
        Angry,
        Laugh,
    }

    public required ImageParts Content { get; init; }

    public required Sprite GladIcon { get; init; }

    public required Sprite LaughIcon { get; init; }

    public required Sprite AngryIcon { get; init; }

    public void Speak(Type type)
    {
        var icon = type switch
        {
            Type.Glad => GladIcon,
            Type.Angry => AngryIcon,
            Type.Laugh => LaughIcon,
            _ => null,
        };
        // A value outside the enum leaves a face that is already showing untouched and raises no
        // event.
        if (icon is null)
        {
            return;
        }

        Content.ChangeImage(icon);
        // The old routine would still shrink the bubble on its own schedule: a face shown 1 second
        // after another would vanish after 0.5 seconds.
        Stop(speakCor);
        speakCor = Run(Speaking());
        Spoken?.Invoke(type);
    }

    public void Speak() => this.Bounce(
        [new(0f, 1.2f, 0.2f, MovementCurve), new(1.2f, 1f, 0.15f), new(1f, 1f, 0.25f)],
        () => Content.Bounce([new(1f, 1.4f, 0.3f)]));

    /// <summary>
    /// Starts from the current scale, so the bubble does not jump if it is not at full size.
    /// </summary>
    public void StopSpeak() =>
        this.Bounce([new(LocalScale.X, 1f, 0.2f), new(1f, 1.2f, 0.12f, MovementCurve), new(1.2f, 0f, 0.15f)]);

    public void HideEmote()
    {
        Stop(speakCor);

        // A bounce left running would bring the bubble back, with nothing to take it away again.
        StopAllRoutines();
        ChangeScale(Vector3.Zero);
    }

    IEnumerable<Wait> Speaking()
    {
        Speak();
        yield return Wait.Seconds(ShowSeconds);
        StopSpeak();
    }
}
