namespace Pizza.Engine.Graphics;

/// <summary>Marks a component, such as a canvas, that draws the renderers below it by itself: cameras leave them out.</summary>
public interface IOverlay;
