using System.Runtime.CompilerServices;

namespace Pizza.Playtest;

/// <summary>The bot's only way to act: it works the pointer and lets time pass. Positions are virtual screen pixels.</summary>
public sealed class Finger(App app)
{
    const float Patience = 30;
    const float FaintestVisible = 0.9f;

    /// <summary>Raised before every step.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    public int Steps { get; private set; }

    public static Vector2 Over(Vector3 worldPoint) => Camera.Main.WorldToScreen(worldPoint).XY();

    /// <summary>Whether a player would see the element, and reach it with a tap.</summary>
    public static bool CanTap(Node? element) =>
        element.IsAlive() && element.IsActiveInScene && IsOpaque(element) && UiInput.CanTap(element);

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Stepping?.Invoke();
            app.Step();
            CompiledAhead.Reach(app.Clock.Frame);
            Steps++;
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(Scalar.RoundToInt(seconds * Clock.StepsPerSecond));

    /// <exception cref="StuckException">The condition has not come true in time.</exception>
    public void WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds * Clock.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
            {
                throw new StuckException($"Waited {seconds} s for {what}.");
            }

            Step();
        }
    }

    public void Press(Vector2 position)
    {
        app.Pointer.MoveTo(position);
        app.Pointer.Press();
        Step();
    }

    /// <summary>Moves there within one step.</summary>
    public void MoveTo(Vector2 position)
    {
        app.Pointer.MoveTo(position);
        Step();
    }

    /// <summary>Moves there in a straight line at an even pace.</summary>
    public void SlideTo(Vector2 position, float seconds)
    {
        var from = app.Pointer.Position;
        var steps = Math.Max(1, Scalar.RoundToInt(seconds * Clock.StepsPerSecond));
        for (var i = 1; i <= steps; i++)
        {
            MoveTo(Vector2.Lerp(from, position, i / (float)steps));
        }
    }

    public void Release()
    {
        app.Pointer.Release();
        Step();
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Taps the middle of a screen element, and waits for a button's press to play out.</summary>
    public void Tap(Node element)
    {
        Tap(element.Rect().ScreenRect.Center);
        Wait(0.2f);
    }

    static bool IsOpaque(Node? node) =>
        node is null || (node.Get<AlphaGroup>() is not { Alpha: < FaintestVisible } && IsOpaque(node.Parent));
}
