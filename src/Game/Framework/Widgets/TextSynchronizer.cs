namespace Pizza.Framework;

/// <summary>Passes a text on to the text part of its node.</summary>
public sealed class TextSynchronizer : Component
{
    public void SyncText(string text) => Require<TextParts>().UpdateText(text);
}
