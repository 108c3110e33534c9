namespace Pizza.Engine.Ui;

/// <summary>Hears a touch go down on or under its node.</summary>
public interface IPressHandler
{
    void OnPress();
}
