/*
 * Shows the stored roadmap as tile objects, each at the same index as its entry in
 * Roadmap.CurrentData.tiles. The first ShowContent builds them through Prepare and later ones
 * refresh them; Reached marks the next tile in both view and store, and HideContent takes the card
 * away. Complete starts a new map and clears prepared, so the following ShowContent rebuilds the
 * tiles.
 */
namespace Pizza.Progression;

/// <summary>The card that springs up between two customers to show the roadmap.</summary>
public sealed class RoadmapViewer : UIParts
{
    const float FadeInSeconds = 0.3f;
    const float RiseSeconds = 0.4f;
    const float SettleSeconds = 0.12f;
    const float LiftSeconds = 0.15f;
    const float FadeOutSeconds = 0.25f;
    const float DropSeconds = 0.35f;

    static readonly Vector2 Entry = new(0f, -200f);
    static readonly Vector2 Peak = new(0f, 60f);
    static readonly Vector2 Exit = new(0f, -500f);
    static readonly Vector3 SparkleOffset = new(0f, 0f, -100f);

    bool prepared;
    RoadmapTile[] tileList = [];

    public required Node Background { get; init; }

    public required Node Line { get; init; }

    public required Spawner NormalTileSpawner { get; init; }

    public required Spawner SkinTileSpawner { get; init; }

    public required Roadmap Roadmap { get; init; }

    public required LineController LineController { get; init; }

    public required BaseEffect KirakiraEffect { get; init; }

    /// <summary>
    /// Minus one when no unreached tile is left, which makes the pattern tests in Reached and
    /// ShowContent skip their work.
    /// </summary>
    int NextPosition => Array.FindIndex(tileList, tile => !tile.IsReached);

    /// <summary>
    /// The road is laid out first, because MakeTile takes each tile's parent from
    /// LineController.UsingPoints.
    /// </summary>
    public void Prepare()
    {
        var tiles = Roadmap.CurrentData.tiles;
        LineController.Prepare(tiles.Count);
        MakeMap(tiles);
        prepared = true;
    }

    public void MakeMap(IReadOnlyList<Roadmap.TileInfo> tiles)
    {
        Array.ForEach(tileList, tile => tile.Node.Destroy());
        tileList = [.. tiles.Select(MakeTile)];
    }

    public void Reached()
    {
        // The position is taken once, since OnReached can mark the tile and so move NextPosition
        // on before the store is updated.
        if (NextPosition is >= 0 and var position)
        {
            tileList[position].OnReached();
            Roadmap.OnReach(position);
        }
    }

    /// <summary>
    /// The old tiles stay until the next build, so a card that is still sliding out keeps its
    /// picture.
    /// </summary>
    public void Complete()
    {
        Roadmap.Complete();
        prepared = false;
    }

    public void ShowContent()
    {
        Node.Active = Background.Active = Line.Active = true;
        if (prepared)
        {
            // Tiles may have been reached silently since they were last seen.
            foreach (var (position, tile) in tileList.Index())
            {
                tile.Prepare(Roadmap.CurrentData.tiles[position], position);
            }
        }
        else
        {
            Prepare();
        }

        ChangeCanvasAlpha(0f, 1f, FadeInSeconds);
        MovePosition(Entry, Peak, RiseSeconds, () => MovePosition(ScaleCurve, Vector2.Zero, SettleSeconds, Activate));
        if (NextPosition is >= 0 and var next)
        {
            tileList[next].PrepareReached();
            KirakiraEffect.Node.Position = tileList[next].Node.ToWorld(SparkleOffset);
            KirakiraEffect.Play();
        }
    }

    public void HideContent()
    {
        Array.ForEach(tileList, tile => tile.HideContent());
        // The fade of 0.25 seconds ends before the drop of 0.35, so the card is already invisible
        // when it is switched off.
        MovePosition(Vector2.Zero, Peak, LiftSeconds, () =>
        {
            ChangeCanvasAlpha(1f, 0f, FadeOutSeconds);
            KirakiraEffect.Stop();
            MovePosition(ScaleCurve, Exit, DropSeconds, () =>
            {
                Deactivate();
                Background.Active = Line.Active = false;
            });
        });
    }

    RoadmapTile MakeTile(Roadmap.TileInfo info, int position)
    {
        var tile = (info.type == Roadmap.TileType.Skin ? SkinTileSpawner : NormalTileSpawner).SpawnNow().Require<RoadmapTile>();
        tile.Prepare(info, position);
        tile.SetParent(LineController.UsingPoints[position].Node);
        tile.MovePositionOnAnchor(Vector3.Zero);
        return tile;
    }
}
