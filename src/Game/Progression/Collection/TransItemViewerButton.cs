namespace Pizza.Progression;

/// <summary>A button of the order screen that opens the collection.</summary>
public sealed class TransItemViewerButton : ButtonParts;
