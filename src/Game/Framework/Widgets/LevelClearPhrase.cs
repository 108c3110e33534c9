namespace Pizza.Framework;

/// <summary>Praises the player.</summary>
public sealed class LevelClearPhrase : TextParts
{
    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateText("well done!");
    }
}
