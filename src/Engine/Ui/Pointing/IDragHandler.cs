namespace Pizza.Engine.Ui;

/// <summary>Takes over a touch that went down on or under its node and then moved; that touch is no tap.</summary>
public interface IDragHandler
{
    void OnDragStart();

    void OnDrag(Vector2 screenDelta);

    void OnDragEnd();
}
