namespace Pizza.Customers;

/// <summary>Blends the main light and the ambient light between the shop's mood and the work table's.</summary>
public sealed class RoomLight : Component
{
    Light light = null!;

    public required Color RoomLightColor { get; init; }

    public required Color RoomAmbientLightColor { get; init; }

    public required Color DoughTableColor { get; init; }

    public required Color DoughTableAmbientColor { get; init; }

    public void UpdateToRoom(float duration) => Run(UpdateLight(RoomLightColor, RoomAmbientLightColor, duration));

    public void UpdateToDoughTable(float duration)
    {
        if (duration > 0f)
        {
            Run(UpdateLight(DoughTableColor, DoughTableAmbientColor, duration));
            return;
        }

        light.Color = DoughTableColor;
        Lighting.Ambient = DoughTableAmbientColor;
    }

    /// <summary>Blends from the colours of the moment; the first step comes with the next frame, so even a blend of no length lands then.</summary>
    public IEnumerable<Wait> UpdateLight(Color endLightColor, Color endAmbientColor, float duration)
    {
        var startLightColor = light.Color;
        var startAmbientColor = Lighting.Ambient;
        yield return Wait.NextFrame;
        foreach (var wait in TimedChange.OnGameTime(duration, rate =>
        {
            light.Color = Color.Lerp(startLightColor, endLightColor, rate);
            Lighting.Ambient = Color.Lerp(startAmbientColor, endAmbientColor, rate);
        }))
        {
            yield return wait;
        }
    }

    protected override void OnCreate() => light = Require<Light>();
}
