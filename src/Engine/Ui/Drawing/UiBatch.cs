namespace Pizza.Engine.Ui;

/// <summary>A run of the draw list's vertices, or of its models, that one draw call can show.</summary>
public readonly record struct UiBatch(UiBatchKind Kind, Texture? Texture, UiClip Clip, int First, int Count);
