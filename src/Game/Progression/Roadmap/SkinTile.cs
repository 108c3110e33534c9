/*
 * Swaps the skin's icon for a checkmark once the tile is reached, with a short swell.
 */
namespace Pizza.Progression;

/// <summary>The tile of a customer who offers a skin and orders nothing.</summary>
public sealed class SkinTile : RoadmapTile
{
    const float ReachedScale = 1.2f;
    const float ReachedSeconds = 0.25f;

    public required Image Icon { get; init; }

    public required Image Checkmark { get; init; }

    public override void Prepare(Roadmap.TileInfo info, int position)
    {
        base.Prepare(info, position);
        (Checkmark.Enabled, Icon.Enabled) = (IsReached, !IsReached);
    }

    /// <summary>
    /// The base method, which marks the info, is not called; in RoadmapViewer.Reached the mark
    /// comes from Roadmap.OnReach right after.
    /// </summary>
    public override void OnReached()
    {
        ChangeScale(Vector3.One, new Vector3(ReachedScale), ReachedSeconds);
        (Checkmark.Enabled, Icon.Enabled) = (true, false);
    }
}
