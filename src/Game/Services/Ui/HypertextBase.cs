/*
 * Keeps a list of tappable spans beside the text's colour spans and calls a span's callback when a
 * tap falls on it. Spans are positions in the present text, so each change of value drops them and
 * asks the subclass, through AddListeners, to add them again. Spans added from elsewhere last only
 * until the next refresh.
 */
namespace Pizza.Services;

/// <summary>A text with coloured spans that can be tapped.</summary>
public abstract class HypertextBase : Text, ITapHandler
{
    readonly List<Span> spans = [];

    protected HypertextBase() => CatchesTouches = true;

    /// <param name="callback">Receives the span's text.</param>
    public void OnClick(int startIndex, int length, Color color, Action<string> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ArgumentOutOfRangeException.ThrowIfNegative(startIndex);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        // Subtracting avoids the overflow that startIndex + length could have, and also rejects a
        // start beyond the end.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, Value.Length - startIndex);
        spans.Add(new Span(startIndex, length, callback));
        AddColorSpan(startIndex, length, color);
    }

    public virtual void RemoveListeners() => ClearSpans();

    void ITapHandler.OnTap()
    {
        var index = CharacterAt(Pointer.Position);
        // Where spans overlap, the one added first gets the tap. The end is exclusive: start 2 and
        // length 3 cover characters 2 to 4.
        if (spans.Find(span => index >= span.StartIndex && index < span.StartIndex + span.Length) is { } tapped)
        {
            tapped.Callback(Value.Substring(tapped.StartIndex, tapped.Length));
        }
    }

    /// <summary>Adds the spans of the present text.</summary>
    protected abstract void AddListeners();

    protected void Refresh()
    {
        // Clears the spans directly rather than through RemoveListeners, which a subclass may
        // override to forget its sources as well.
        ClearSpans();
        AddListeners();
    }

    protected override void OnValueChanged() => Refresh();

    void ClearSpans()
    {
        spans.Clear();
        ClearColorSpans();
    }

    sealed record Span(int StartIndex, int Length, Action<string> Callback);
}
