namespace Pizza.Content;

/// <summary>The recipe of one customer. Like all models, a person is made facing -z.</summary>
/// <param name="Theme">The colour behind the face in the picture-in-picture.</param>
sealed record Person(string Name, Color Skin, Color Theme)
{
    public Physique Physique { get; init; } = Physique.Average;

    public FaceStyle Face { get; init; } = new();

    /// <summary>Hair, hat, beard and glasses, made to fit a head that is a ball of radius 1.</summary>
    public required Func<Solid> Headwear { get; init; }

    public required Outfit Outfit { get; init; }

    /// <summary>What this person does with their arms while they wait, if they do not let them hang.</summary>
    public Action<Pose>? Stance { get; init; }
}
