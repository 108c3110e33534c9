namespace Pizza.Progression;

/// <summary>The winding road under the tiles, whose lower row grows to the left as it holds more of them.</summary>
public sealed class LineController : Component
{
    const int AddingPosition = 5;

    /// <summary>Where the tiles of a map of seven stand.</summary>
    public required IReadOnlyList<UiRect> Points { get; init; }

    public required UiRect LeftCurve { get; init; }

    /// <summary>The first point of the lower row.</summary>
    public required UiRect Point4 { get; init; }

    public required Node MiddleLine { get; init; }

    public required Node UnderLine { get; init; }

    /// <summary>Where the extra tile of a map of eight stands.</summary>
    public required UiRect AddingPoint { get; init; }

    public List<UiRect> UsingPoints { get; private set; } = [];

    public void Prepare(int tileAmount)
    {
        UsingPoints = [.. Points];
        switch (tileAmount)
        {
            case 6:
                Lay(curveX: 74.2f, pointX: -9f, isExtended: false);
                UsingPoints.RemoveAt(Points.Count - 2);
                break;
            case 7:
                Lay(curveX: -35.8f, pointX: -119f, isExtended: true);
                break;
            case 8:
                Lay(curveX: -140.8f, pointX: -229f, isExtended: true);
                UsingPoints.Insert(AddingPosition, AddingPoint);
                break;
        }
    }

    void Lay(float curveX, float pointX, bool isExtended)
    {
        LeftCurve.AnchoredPosition = LeftCurve.AnchoredPosition with { X = curveX };
        Point4.AnchoredPosition = Point4.AnchoredPosition with { X = pointX };
        MiddleLine.Active = UnderLine.Active = isExtended;
    }
}
