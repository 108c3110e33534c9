namespace Pizza.Engine.Ui;

/// <summary>Stacks children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    protected override int Axis => 1;
}
