/*
 * Forwards preparing, opening and closing to the one controller that matches the viewer type, so
 * ItemViewer need not know the layouts. The controllers of the other types are left untouched.
 */
namespace Pizza.Progression;

/// <summary>The collection's three layouts.</summary>
public sealed class ItemViewerCanvas : Component
{
    public required ItemGroupController Normalcontroller { get; init; }

    public required ItemGroupController ToppingController { get; init; }

    public required ItemGroupController ItemController { get; init; }

    public void Prepare(ItemViewer.ViewerType type) => ControllerOf(type)?.Prepare();

    public void Activate(ItemViewer.ViewerType type) => ControllerOf(type)?.Activate();

    public void Deactivate(ItemViewer.ViewerType type) => ControllerOf(type)?.Deactivate();

    /// <summary>
    /// ItemViewer casts a plain int to the enum, so an undefined value can arrive. It maps to null,
    /// and the forwarding calls then do nothing.
    /// </summary>
    ItemGroupController? ControllerOf(ItemViewer.ViewerType type) => type switch
    {
        ItemViewer.ViewerType.Normal => Normalcontroller,
        ItemViewer.ViewerType.Topping => ToppingController,
        ItemViewer.ViewerType.Item => ItemController,
        _ => null,
    };
}
