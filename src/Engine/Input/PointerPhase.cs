/*
 * Names the stages of a touch, with None as the default value.
 */
namespace Pizza.Engine.Input;

public enum PointerPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
