namespace Pizza.Toppings;

/// <summary>A flashing ghost of a piece, which shows where one should be put.</summary>
public sealed class TapJudgePoint : Component
{
    const float DimAlpha = 0.35f;
    const float LitAlpha = 0.85f;

    Routine? flashCor;

    /// <summary>Shows the ghost; its material says what a ghost looks like.</summary>
    public required MeshRenderer MeshRenderer { get; init; }

    public void ChangeModel(Vector3 scale, Mesh? mesh, IReadOnlyList<Material> materials)
    {
        var ghosts = materials.Select(MakeGhost).ToArray();
        MeshRenderer.Mesh = mesh;
        MeshRenderer.Materials = ghosts;
        MeshRenderer.Node.LocalScale = scale;

        Stop(flashCor);
        flashCor = Run(Flashing.Play(DimAlpha, LitAlpha, alpha =>
        {
            foreach (var ghost in ghosts)
            {
                ghost.Color = ghost.Color.WithAlpha(alpha);
            }
        }));
    }

    /// <summary>A piece has been put here.</summary>
    public void OnTap()
    {
        Stop(flashCor);
        Node.Active = false;
    }

    Material MakeGhost(Material solid)
    {
        var ghost = MeshRenderer.Material.Copy();
        ghost.Texture = solid.Texture;

        // A pooled point still wears the colour of the topping that it showed last.
        ghost.Color = solid.Texture is null ? solid.Color : Color.White;
        return ghost;
    }
}
