namespace Pizza.Engine.Ui;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    protected override int Axis => 0;
}
