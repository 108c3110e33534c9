using System.Globalization;

namespace Pizza.Platform;

/// <summary>A remote text and its typed readings. One that does not fit the text gives false or zero.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool Bool => Text == "1" || Text.Equals(bool.TrueString, StringComparison.OrdinalIgnoreCase);

    public long Long => long.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public double Double => double.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
