namespace Pizza.Framework;

/// <summary>A bar between the numbers of this level and the next.</summary>
public sealed class LevelGauge : ImageParts
{
    const float ShadowDrop = 0.3f;

    public required GaugeBlock GaugeBlock { get; init; }

    public required GaugeBlock CurrentLevelBlock { get; init; }

    public required GaugeBlock NextLevelBlock { get; init; }

    List<GaugeBlock> Blocks => [GaugeBlock, CurrentLevelBlock, NextLevelBlock];

    public void Init()
    {
        CurrentLevelBlock.UpdateText($"{LevelManager.Instance.CurrentLevel + 1}");
        NextLevelBlock.UpdateText($"{LevelManager.Instance.NextLevel + 1}");
        GaugeBlock.ChangeScale(new Vector3(0, 1, 1));
        UpdateColor();
    }

    public void UpdateColor()
    {
        if (EnvironmentManager.Instance.MyEnvironment is not { LevelGaugeColor: var color } environment)
        {
            return;
        }

        ChangeGaugeColor(color);
        ChangeShadowColor(new Color(color.R - ShadowDrop, color.G - ShadowDrop, color.B - ShadowDrop, color.A));
        CurrentLevelBlock.ChangeTextColor(environment.LevelGaugeTextColor);
        NextLevelBlock.ChangeTextColor(environment.LevelGaugeTextColor);
    }

    public void UpdateProgressBar(float idealRate, float duration)
    {
        var rate = Scalar.Clamp01(idealRate);
        if (GaugeBlock.LocalScale.X != rate)
        {
            GaugeBlock.ChangeScale(new Vector3(rate, 1, 1), duration);
        }
    }

    public void UpdateGaugeColor(Color idealColor) => GaugeBlock.ChangeColor(idealColor);

    public void ChangeGaugeColor(Color newColor) => Blocks.ForEach(block => block.ChangeColor(newColor));

    public void ChangeShadowColor(Color newColor) => Blocks.ForEach(block => block.ChangeShadowColor(newColor));

    protected override void OnActivate()
    {
        base.OnActivate();
        Init();
    }
}
