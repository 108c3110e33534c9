namespace Pizza.Content;

/// <summary>Deepens the colour of a sauce as the pizza under it bakes, and chars it when the pizza burns.</summary>
public sealed class OvenTint : Component
{
    static readonly Color Baked = new(0.93f, 0.9f, 0.8f);
    static readonly Color Burnt = new(0.2f, 0.24f, 0.26f);

    DoughBaker? baker;
    BaseDough? dough;
    Material material = null!;
    Color raw;

    protected override void OnBegin()
    {
        material = Require<Renderer>().OwnMaterial;
        raw = material.Color;
    }

    protected override void OnLateUpdate()
    {
        baker ??= Node.GetInParent<DoughBaker>();
        dough ??= baker?.Get<BaseDough>();
        if (baker is not null && dough is not null)
        {
            material.Color = raw * (dough.PizzaQuality < 0f ? Burnt : Color.Lerp(Color.White, Baked, baker.Progress));
        }
    }
}
