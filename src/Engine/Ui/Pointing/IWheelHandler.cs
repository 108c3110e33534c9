namespace Pizza.Engine.Ui;

/// <summary>Hears the wheel turn over its node.</summary>
public interface IWheelHandler
{
    /// <summary>Notches are positive away from the user.</summary>
    void OnWheel(float notches);
}
