namespace Pizza.Toppings;

/// <summary>A tool with which the player puts one topping on the dough.</summary>
public interface IToppinger
{
    void Prepare(ToppingGroup group, ToppingType type, float weight);

    /// <summary>The tool comes into view and starts to follow the finger.</summary>
    void OnSelect();

    /// <summary>The tool stops following the finger and leaves the view.</summary>
    void OnRelease();

    /// <summary>The tool will not be used on this pizza again.</summary>
    void OnFinish();

    void Destroy();

    /// <summary>What the collection screen copies to show this topping.</summary>
    Node DisplayObject();

    /// <summary>Where the viewer's hand holds the <see cref="DisplayObject"/>.</summary>
    Vector3 DisplayPosition();

    /// <summary>How the viewer's hand holds the <see cref="DisplayObject"/>, in Euler degrees.</summary>
    Vector3 DisplayRotation();
}
