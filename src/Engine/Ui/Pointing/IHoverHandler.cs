namespace Pizza.Engine.Ui;

/// <summary>Hears a touch pass over its node, wherever it went down.</summary>
public interface IHoverHandler
{
    void OnEnter();

    void OnExit();

    /// <summary>The touch came up over the node.</summary>
    void OnLift();
}
