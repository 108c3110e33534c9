namespace Pizza.Framework;

/// <summary>One block of the level gauge.</summary>
public sealed class GaugeBlock : UIParts
{
    public required ImageParts BlockImage { get; init; }

    public required ImageParts ShadowImage { get; init; }

    TextParts? BlockText => field ??= Node.GetInChildren<TextParts>(includeInactive: true);

    public void UpdateText(string str) => BlockText?.UpdateText(str);

    public override void ChangeColor(Color color) => BlockImage.ChangeColor(color);

    public void ChangeTextColor(Color color) => BlockText?.ChangeTextColor(color);

    public void ChangeShadowColor(Color color) => ShadowImage.ChangeColor(color);
}
