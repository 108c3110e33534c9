namespace Pizza.Engine.Input;

/// <summary>The finger as the game polls it, in virtual screen pixels.</summary>
public static class Pointer
{
    public static PointerPhase Phase => App.Current.Pointer.PolledPhase;

    public static bool IsDown => PointerDevice.IsTouching(Phase);

    public static Vector2 Position => App.Current.Pointer.Position;

    public static Vector2 Delta => App.Current.Pointer.Delta;
}
