namespace Pizza.Content;

/// <summary>The shared material of each <see cref="Finish"/>. Copy one before changing it.</summary>
public static class Finishes
{
    /// <summary>In the order of the slots of a mesh made from a <see cref="Solid"/>.</summary>
    public static Material[] All => [.. Enum.GetValues<Finish>().Select(Of)];

    public static Material Of(Finish finish) => Resources.Shared($"Finish/{finish}", () => finish switch
    {
        Finish.Clay => new Material { Gloss = 0.08f, Specular = 0.4f },
        Finish.Glossy => new Material { Gloss = 0.8f },
        Finish.Metal => new Material { Gloss = 0.7f, Metal = 0.85f },
        Finish.Glow => new Material { IsUnlit = true },
        _ => new Material { Gloss = 0.35f },
    });
}
