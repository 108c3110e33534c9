/*
 * Gives topping tests a common way into the kitchen and short names for what they touch there.
 * OpenToppings has to come first, as it starts the game.
 */
namespace Pizza.Tests;

/// <summary>The kitchen with a stretched dough waiting for its toppings.</summary>
public abstract class ToppingTest : GameTest
{
    /// <summary>
    /// Null until OpenToppings has run.
    /// </summary>
    protected ToppingMoves Moves { get; private set; } = null!;

    protected static BaseDough Dough => CookingManager.Instance.MyDough;

    protected static PlaceCanvas Place => Find<PlaceCanvas>();

    protected static ToppingerManager Tools => Find<ToppingerManager>();

    protected static BaseToppinger Tool => (BaseToppinger)Tools.CurrentToppinger!;

    protected static Vector2 Middle => Over(0, 0);

    /// <summary>
    /// Turns a spot on the dough into a screen position, taken at height 0.2.
    /// </summary>
    protected static Vector2 Over(float x, float z) => Finger.Over(new Vector3(x, 0.2f, z));

    protected static List<BaseTopping> PiecesOnDough() => Dough.Node.GetAllInChildren<BaseTopping>();

    /// <summary>Plays up to the topping list, as a player who owns every topping.</summary>
    protected void OpenToppings() => OpenToppings(level: 3, Enum.GetValues<ToppingType>());

    protected void OpenToppings(int level, params ToppingType[] bought)
    {
        // Progress must be written before Start. Level 0 stands for the first day, any other level
        // for day 1.
        Progress.Write(day: level == 0 ? 0 : 1, level, bought);
        Start();
        Moves = new ToppingMoves(Finger);
        Player.PlayUntil(() => Place.Node.IsActiveInScene);
        Finger.Wait(1);
    }

    protected void Stroke(Vector2 from, Vector2 to, float seconds)
    {
        Finger.Press(from);
        Finger.SlideTo(to, seconds);
        Finger.Release();
    }
}
