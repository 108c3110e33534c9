/*
 * Gives each physics and rendering layer one shared name, so that other code need not repeat its
 * number. Apart from Default, the numbers run from 1 to 16 without a repeat; a new layer needs a
 * number of its own, or it could not be told from the one it shares with.
 */
namespace Pizza.Framework;

/// <summary>The game's physics and rendering layers.</summary>
public static class Layers
{
    public static readonly Layer Default = Layer.Default;
    public static readonly Layer UI = new(1);
    public static readonly Layer UIObj = new(2);
    public static readonly Layer Visitor = new(3);
    public static readonly Layer Dough = new(4);
    public static readonly Layer DoughTable = new(5);
    public static readonly Layer DoughMolder = new(6);
    public static readonly Layer StretchJudgement = new(7);
    public static readonly Layer SauceSurface = new(8);
    public static readonly Layer Topping = new(9);
    public static readonly Layer RemoveTopping = new(10);
    public static readonly Layer JudgePoint = new(11);
    public static readonly Layer Cheese = new(12);
    public static readonly Layer MeltedCheese = new(13);
    public static readonly Layer FluidObj = new(14);
    public static readonly Layer PizzaMover = new(15);
    public static readonly Layer Block = new(16);
}
