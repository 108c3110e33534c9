namespace Pizza.Content;

/// <summary>The features that stay with a face through all its moods.</summary>
sealed record FaceStyle
{
    public Color Iris { get; init; } = Color.Hex(0x7A4520);

    public Color Brows { get; init; } = Dyes.DarkHair;

    public float BrowWeight { get; init; } = 3;

    public float EyeSize { get; init; } = 1;

    public float NoseSize { get; init; } = 1;

    public EyeShape Eyes { get; init; }

    /// <summary>How much further apart than the average the eyes sit, on the face's square of 100.</summary>
    public float EyeGap { get; init; }

    public NoseShape Nose { get; init; }

    /// <summary>The mouth's width, as a share of the average.</summary>
    public float MouthWidth { get; init; } = 1;

    /// <summary>The mood shown while nothing happens.</summary>
    public Mood Resting { get; init; } = Mood.Calm;

    public Color? Lipstick { get; init; }

    public bool HasLashes { get; init; }

    public bool HasFreckles { get; init; }

    public bool HasWrinkles { get; init; }

    public bool HasStubble { get; init; }
}
