namespace Pizza.Content;

/// <summary>
/// Deepens the colour of a sauce as the pizza under it bakes, lets it bubble, and chars it to matte charcoal when the pizza
/// burns.
/// </summary>
public sealed class OvenTint : Component
{
    const float SimmersFrom = 0.3f;
    const float SimmeringRelief = 1.8f;
    const float Dullness = 0.05f;

    static readonly Color Baked = new(0.93f, 0.9f, 0.8f);
    static readonly Color Charcoal = Color.Grey(0.22f);
    static readonly Color Soot = Color.Grey(0.07f);

    DoughBaker? baker;
    BaseDough? dough;
    Material material = null!;
    Color raw;
    Texture? swirls;

    protected override void OnBegin()
    {
        material = Require<Renderer>().OwnMaterial;
        (raw, swirls) = (material.Color, material.Bump);
    }

    protected override void OnLateUpdate()
    {
        baker ??= Node.GetInParent<DoughBaker>();
        dough ??= baker?.Get<BaseDough>();
        if (baker is null || dough is null)
        {
            return;
        }

        if (dough.PizzaQuality < 0f)
        {
            Char();
            return;
        }

        material.Color = raw * Color.Lerp(Color.White, Baked, baker.Progress);
        if (swirls is not null)
        {
            var isSimmering = baker.Progress > SimmersFrom;
            material.Bump = isSimmering ? SauceLooks.Simmering : swirls;
            material.BumpStrength = isSimmering ? SimmeringRelief : 1f;
        }
    }

    // A sauce with a picture turns to cracked charcoal; a plain squeezed line to soot.
    void Char()
    {
        if (material.Texture is not null)
        {
            (material.SecondTexture, material.TextureMix) = (DoughMaterials.Charred, 1f);
        }

        material.Color = material.Texture is null ? Soot : Charcoal;
        (material.Gloss, material.Specular) = (Dullness, Dullness);
    }
}
