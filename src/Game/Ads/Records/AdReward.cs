namespace Pizza.Ads;

/// <summary>The reward of a watched video, as the SDK names it.</summary>
public sealed record AdReward(string Label, float Amount);
