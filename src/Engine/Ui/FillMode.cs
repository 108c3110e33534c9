namespace Pizza.Engine.Ui;

/// <summary>How an image is cut down to its fill amount.</summary>
public enum FillMode
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
