namespace Pizza.Engine.Ui;

/// <summary>Hears the end of a touch that went down on or under its node, wherever it ends.</summary>
public interface IReleaseHandler
{
    void OnRelease();
}
