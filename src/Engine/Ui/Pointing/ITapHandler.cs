namespace Pizza.Engine.Ui;

/// <summary>Hears a touch that went down and came up on or under its node without becoming a drag.</summary>
public interface ITapHandler
{
    void OnTap();
}
