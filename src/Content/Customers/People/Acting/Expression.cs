namespace Pizza.Content;

/// <summary>Keeps a customer's face in step with their animation state, and blinks.</summary>
public sealed class Expression : Component
{
    const float BlinkSeconds = 0.12f;

    Mood mood;
    float sinceBlink;

    public required StatePlayer Animator { get; init; }

    public required MeshRenderer Face { get; init; }

    /// <summary>One picture for each <see cref="Mood"/>.</summary>
    public required IReadOnlyList<Texture> Pictures { get; init; }

    public required Mood Resting { get; init; }

    /// <summary>The resting face with its eyes shut.</summary>
    public required Texture Blink { get; init; }

    public required float SecondsBetweenBlinks { get; init; }

    public void Refresh()
    {
        // The verdict on the pizza stays on the face all the way out of the shop.
        mood = Animator.State == Performances.Carrying ? mood : Performances.MoodOf(Animator.State) ?? Resting;
        var isBlinking = mood == Resting && Animator.State != Performances.Carrying && sinceBlink > SecondsBetweenBlinks;
        Face.OwnMaterial.Texture = isBlinking ? Blink : Pictures[(int)mood];
    }

    protected override void OnUpdate()
    {
        sinceBlink = Scalar.Repeat(sinceBlink + Clock.Delta, SecondsBetweenBlinks + BlinkSeconds);
        Refresh();
    }
}
