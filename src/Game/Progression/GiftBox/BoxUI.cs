namespace Pizza.Progression;

/// <summary>A label with a box that makes half a turn as it appears.</summary>
public sealed class BoxUI : UIParts
{
    public required TextParts BoxText { get; init; }

    public required MapObject BoxObj { get; init; }

    public override void Show()
    {
        BoxText.Show();
        BoxObj.Activate();
        BoxObj.UpdateLocalRotation(Vector3.Zero, new Vector3(0f, 180f, 0f), 0.5f);
    }

    public override void Hide()
    {
        BoxText.Hide();

        // A map object that was never activated ignores being deactivated.
        BoxObj.Activate();
        BoxObj.Deactivate();
    }
}
