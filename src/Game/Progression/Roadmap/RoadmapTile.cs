namespace Pizza.Progression;

/// <summary>One customer on the roadmap.</summary>
public class RoadmapTile : ImageParts
{
    const float NextScale = 1.25f;
    const float NextSeconds = 0.3f;

    Roadmap.TileInfo myInfo = new();

    public bool IsReached => myInfo.isReached;

    public virtual void Prepare(Roadmap.TileInfo info, int position)
    {
        myInfo = info;
        ChangeScale(Vector3.One);
        Rotate(Vector3.Zero);
    }

    public virtual void OnReached() => myInfo.isReached = true;

    /// <summary>Stands out as the tile about to be reached.</summary>
    public virtual void PrepareReached() => ChangeScale(Vector3.One, new Vector3(NextScale), NextSeconds);

    public virtual void HideContent() => ChangeScale(Vector3.One);
}
