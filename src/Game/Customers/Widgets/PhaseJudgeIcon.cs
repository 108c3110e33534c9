namespace Pizza.Customers;

/// <summary>One card of a <see cref="PhaseJudgeList"/>.</summary>
public sealed class PhaseJudgeIcon : ImageParts
{
    public required ImageParts FaceIcon { get; init; }

    /// <summary>One face for each <see cref="StarJudgement.ResultType"/>.</summary>
    public required IReadOnlyList<Sprite> FaceSprites { get; init; }

    public void Activate(Sprite phaseImage, StarJudgement.ResultType type)
    {
        ChangeImage(phaseImage);
        FaceIcon.ChangeImage(FaceSprites[(int)type]);

        // The face stays upright on its tilted card.
        FaceIcon.Rotate(Node.LocalEuler.WithZ(-Node.LocalEuler.Z));
        FaceIcon.Hide();
    }

    public void ShowFace()
    {
        FaceIcon.Bounce([new(2f, 1f, 0.3f), new(1f, 1.3f, 0.15f, ImageColorCurve), new(1.3f, 1f, 0.1f)]);
        FaceIcon.ChangeColor(new Color(0f, 0f, 0f, 0f), Color.White, 0.25f);
        FaceIcon.Show();
    }
}
